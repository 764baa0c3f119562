# Sourced by ./run, ./test and ./dev: the system packages that they need, by their Debian names.

WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxext6 libxi6 libxrandr2)
VIRTUAL_SCREEN_PACKAGES=(xvfb xauth)
TEST_PACKAGES=(chrony dbus dunst openssl x11-xkb-utils xdotool)
# To run the Windows build. None of them adds a service.
WINE_PACKAGES=(wine wine64)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1
command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed, and dotnet is not on the PATH." >&2; exit 1; }

# Installs those of the given packages that are missing. Without apt it can only name them.
need() {
    [ "$(uname)" = Linux ] || return 0
    if ! command -v apt-get >/dev/null; then
        echo "This needs your system's equivalents of the Debian packages: $*" >&2
        return 0
    fi

    local package missing=() as_root=()
    for package; do
        [[ $(dpkg-query -W -f '${db:Status-Abbrev}' "$package" 2>/dev/null) == *ii* ]] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing the missing system packages: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
        apt-get install -qq --no-install-recommends -o DPkg::Lock::Timeout=120 "${missing[@]}" >&2 ||
        { echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2; return 1; }
}

# Unpacks a package into the build's own folder, and prints the folder of its programs. For one that the tests run
# but that installed would add to the system more than a program: evilwm, for one, adds a desktop session.
unpacked() {
    if command -v "$1" >/dev/null; then dirname "$(command -v "$1")"; return; fi
    local folder
    folder="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)/artifacts/packages/$1"
    if [ ! -d "$folder" ]; then
        local download as_root=()
        [ "$(id -u)" = 0 ] || as_root=(sudo)
        download=$(mktemp -d)
        mkdir -p "$(dirname "$folder")"
        (cd "$download" && { apt-get download -qq "$1" 2>/dev/null ||
            { "${as_root[@]}" apt-get update -qq && apt-get download -qq "$1"; }; }) >&2 &&
            dpkg -x "$download"/*.deb "$folder.new" && mv "$folder.new" "$folder"
        rm -rf "$download" "$folder.new"
        [ -d "$folder" ] || { echo "Could not unpack $1." >&2; return 1; }
    fi
    echo "$folder/usr/bin"
}

# Runs a dotnet command, and shows what it printed only if it fails.
quietly() {
    local output
    output=$(dotnet "$@" --verbosity quiet 2>&1) || { echo "$output" >&2; return 1; }
}
