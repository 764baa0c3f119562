# Sourced by ./run, ./test and ./dev: the system packages that they need, by their Debian names. None of them, nor
# anything that they bring, may add a service or a desktop session, bar the message bus that every desktop has: ./test
# checks, and need refuses.

WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxext6 libxi6 libxrandr2)
VIRTUAL_SCREEN_PACKAGES=(xvfb xauth)
TEST_PACKAGES=(dbus openssl x11-xkb-utils xdotool)
# To run the Windows build.
WINE_PACKAGES=(wine wine64)
# Programs that the tests run, but that installed would change the machine: chrony takes the place of its time service,
# dunst offers itself as the desktop's notification service, and evilwm adds a desktop session. They are unpacked into
# the build's own folder and run from there, and the libraries that they are linked with are installed.
UNPACKED_PACKAGES=(chrony dunst evilwm)

# What adds a service or a session: a systemd unit, an init script, a D-Bus service, an autostart or a session entry.
SERVICE_FILES='^/((usr/)?lib/systemd/(system|user)|etc/systemd/(system|user)|etc/init\.d'
SERVICE_FILES+='|usr/share/dbus-1/(system-)?services|(etc|usr/share)/xdg/autostart|usr/share/(x|wayland-)sessions)/.'
# The message bus, and the files common to X servers, whose boot script only makes the folder for their sockets and
# which systemd masks.
SERVICES_ALLOWED='^(dbus(-[a-z0-9-]+)?|x11-common)(:[a-z0-9]+)?$'

PACKAGE_FOLDER="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)/artifacts/packages"

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1
command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed, and dotnet is not on the PATH." >&2; exit 1; }

installed() { [[ $(dpkg-query -W -f '${db:Status-Abbrev}' "$1" 2>/dev/null) == ii* ]]; }

# Installs those of the given packages that are missing. Without apt it can only name them.
need() {
    [ "$(uname)" = Linux ] || return 0
    if ! command -v apt-get >/dev/null; then
        echo "This needs your system's equivalents of the Debian packages: $*" >&2
        return 0
    fi

    local package missing=() as_root=()
    for package; do installed "$package" || missing+=("$package"); done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing the missing system packages: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 || true

    # All is fetched first, into a folder of its own, and nothing is installed if any of it would add a service or take
    # a package away.
    local download services status=0
    download=$(mktemp -d)
    chmod 755 "$download" && mkdir "$download/partial"
    "${as_root[@]}" chown _apt "$download/partial" 2>/dev/null # apt fetches as this user where it can
    local install=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends
        --no-remove -o DPkg::Lock::Timeout=120 -o Dir::Cache::Archives="$download")
    if ! "${install[@]}" --download-only "${missing[@]}" >&2; then
        echo "Could not fetch them. As root, run: apt-get install ${missing[*]}" >&2
        status=1
    elif services=$(files_of_downloads "$download"/*.deb | services_in) && [ -n "$services" ]; then
        printf 'They are not installed, since these would add a service:\n%s\n' "$services" >&2
        status=1
    elif ! "${install[@]}" "${missing[@]}" >&2; then
        echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
        status=1
    fi
    "${as_root[@]}" rm -rf "$download"
    return $status
}

# Unpacks a package into the build's own folder, installs the libraries that its programs are linked with, and prints
# the folders of those programs.
unpacked() {
    local folder=$PACKAGE_FOLDER/$1
    if [ ! -d "$folder" ]; then
        if ! command -v apt-get >/dev/null; then
            echo "This needs the programs of the Debian package $1 on the PATH." >&2
            return 0
        fi
        local download
        download=$(downloaded "$1") &&
            mkdir -p "$PACKAGE_FOLDER" &&
            dpkg-deb -x "$download"/*.deb "$folder.new" &&
            dpkg-deb -f "$download"/*.deb Depends >"$folder.new/depends" &&
            mv "$folder.new" "$folder"
        rm -rf "$download" "$folder.new"
        [ -d "$folder" ] || { echo "Could not unpack $1." >&2; return 1; }
    fi
    need $(libraries_of "$1") || return 1
    echo "$folder/usr/bin:$folder/usr/sbin"
}

# Fetches packages into a new folder, and prints its name.
downloaded() {
    local download as_root=()
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    download=$(mktemp -d)
    [ "$(id -u)" != 0 ] || chown _apt "$download" 2>/dev/null # apt fetches as this user where it can
    (cd "$download" && { apt-get download -qq "$@" 2>/dev/null ||
        { "${as_root[@]}" apt-get update -qq && apt-get download -qq "$@"; }; }) >&2 ||
        { rm -rf "$download"; return 1; }
    echo "$download"
}

# The packages of the libraries that the programs of unpacked packages are linked with: those that they depend on.
libraries_of() {
    local package
    for package; do
        [ ! -f "$PACKAGE_FOLDER/$package/depends" ] ||
            tr ',' '\n' <"$PACKAGE_FOLDER/$package/depends" | sed -E 's/^ +//; s/[ (|:].*//' | grep '^lib'
    done
}

# Reads lines of "PACKAGE FILE", and prints "PACKAGE: FILE" for each package with a file that adds a service.
services_in() {
    awk -v files="$SERVICE_FILES" -v allowed="$SERVICES_ALLOWED" '
        { file = substr($0, length($1) + 2) }
        $1 !~ allowed && file ~ files && !count[$1]++ { order[++packages] = $1; first[$1] = file }
        END {
            for (i = 1; i <= packages; i++) {
                more = count[order[i]] - 1
                print order[i] ": " first[order[i]] (more ? " and " more " more" : "")
            }
        }'
}

# The files of downloaded packages, as lines of "PACKAGE FILE".
files_of_downloads() {
    local deb package
    for deb; do
        [ -f "$deb" ] || continue
        package=$(dpkg-deb -f "$deb" Package)
        dpkg-deb --fsys-tarfile "$deb" | tar -t | sed "s|^\./|$package /|"
    done
}

# Prints "PACKAGE: FILE" for each of the given packages that would add a service, and for each installed package that
# they depend on, bar those that every Debian has and nothing installs. A package that is not installed is fetched to
# be looked into, and what it depends on is left to need, which looks before it installs.
added_services() {
    local package absent=() present=()
    for package; do
        if installed "$package"; then present+=("$package"); else absent+=("$package"); fi
    done

    if [ ${#present[@]} -gt 0 ]; then
        apt-cache depends --recurse --installed --no-recommends --no-suggests --no-conflicts --no-breaks --no-replaces \
            --no-enhances "${present[@]}" | grep '^[a-z0-9]' | sort -u |
            xargs dpkg-query -W -f '${db:Status-Abbrev} ${binary:Package} ${Priority}\n' 2>/dev/null |
            awk '$1 == "ii" && $3 != "required" { print $2 }' |
            while read -r package; do dpkg-query -L "$package" | sed "s|^|$package |"; done | services_in
    fi
    if [ ${#absent[@]} -gt 0 ]; then
        local download
        download=$(downloaded "${absent[@]}") || { echo "${absent[*]}: could not be fetched to look into"; return; }
        files_of_downloads "$download"/*.deb | services_in
        rm -rf "$download"
    fi
}

# The files of an unpacked package, as lines of "PACKAGE FILE".
files_of_unpacked() {
    (cd "$PACKAGE_FOLDER/$1" && find . ! -type d) | sed "s|^\./|$1 /|"
}

# Runs a dotnet command, and shows what it printed only if it fails.
quietly() {
    local output
    output=$(dotnet "$@" --verbosity quiet 2>&1) || { echo "$output" >&2; return 1; }
}
