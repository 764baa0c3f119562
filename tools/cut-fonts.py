#!/usr/bin/env python3
"""Remakes assets/fonts from the npm packages that hold the full fonts. Needs npm and fontTools.

The cuts keep each script's common characters, not just those of the string table, so that new translations and
most player names have their glyphs.
"""
import pathlib
import shutil
import subprocess
import tarfile
import tempfile

from fontTools import subset

OUT = pathlib.Path(__file__).resolve().parent.parent / "assets" / "fonts"


def span(first, last):
    return set(range(first, last + 1))


def rows(codec, first, last):
    """The characters in some rows of a national two-byte character set."""
    pairs = (bytes([0xA0 + row, 0xA0 + cell]) for row in range(first, last + 1) for cell in range(1, 95))
    texts = (pair.decode(codec, "replace") for pair in pairs)
    return {ord(text) for text in texts if len(text) == 1 and text != "\ufffd"}


LATIN = span(0x20, 0x52F) | span(0x1E00, 0x1EFF) | span(0x2000, 0x22FF)
ARABIC = span(0x20, 0x20) | span(0x600, 0x6FF) | span(0x750, 0x77F) | span(0x200C, 0x200F)
WIDE = span(0x3000, 0x30FF) | span(0xFF01, 0xFF9F) | span(0xFFE0, 0xFFE6)
SYMBOLS = span(0x2190, 0x2199) | span(0x2600, 0x27BF)
JAPANESE = WIDE | SYMBOLS | rows("euc_jp", 1, 6) | rows("euc_jp", 16, 47)
KOREAN = rows("euc_kr", 4, 4) | rows("euc_kr", 16, 40)
CHINESE = WIDE | SYMBOLS | rows("gb2312", 1, 3) | rows("gb2312", 16, 87)

# package, family, its weight, the characters to keep
CUTS = [
    ("nunito", "Nunito", "600SemiBold", LATIN),
    ("nunito", "Nunito", "800ExtraBold", LATIN),
    ("noto-sans-arabic", "NotoSansArabic", "600SemiBold", ARABIC),
    ("m-plus-rounded-1c", "MPLUSRounded1c", "700Bold", JAPANESE),
    ("noto-sans-kr", "NotoSansKR", "600SemiBold", KOREAN),
    ("noto-sans-sc", "NotoSansSC", "600SemiBold", CHINESE),
]

with tempfile.TemporaryDirectory() as scratch:
    for package, family, weight, characters in CUTS:
        folder = pathlib.Path(scratch, package)
        if not folder.exists():
            archive = subprocess.check_output(["npm", "pack", "-s", f"@expo-google-fonts/{package}"], cwd=scratch, text=True)
            with tarfile.open(pathlib.Path(scratch, archive.strip())) as tar:
                tar.extractall(folder)
        # Hints are of no use to text that is scaled and turned, and optional ligatures would hide caret positions.
        subset.main([
            str(folder / "package" / weight / f"{family}_{weight}.ttf"),
            f"--output-file={OUT / f'{family}-{weight[3:]}.ttf'}",
            f"--unicodes={','.join(f'{c:x}' for c in sorted(characters))}",
            "--no-hinting", "--notdef-outline", "--name-IDs=*", "--layout-features-=liga,vert,vrt2,vkrn,vpal,valt,frac,numr,dnom",
        ])
        shutil.copyfile(folder / "package" / "LICENSE_FONT", OUT / f"{family}-OFL.txt")
