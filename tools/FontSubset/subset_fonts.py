#!/usr/bin/python3
"""Cuts the CJK fonts the game ships down to the characters its term table uses.

Reads the term table (src/Game/Content/Balancing/LocalizationEntity.json), collects per CJK language the
characters of its column, and writes one small font per language and weight into src/Game/Content/Fonts/
from Debian's Noto Sans CJK collections, with the licence text beside them. See README.md.

    /usr/bin/python3 tools/FontSubset/subset_fonts.py            # write the subsets and the licence
    /usr/bin/python3 tools/FontSubset/subset_fonts.py --check    # fail when a subset lacks a character the table uses
"""
import argparse
import json
import os
import sys

try:
    from fontTools import subset
    from fontTools.ttLib import TTFont
except ImportError:
    sys.exit("fontTools is missing: apt-get install -y python3-fonttools (and run this with /usr/bin/python3)")

REPO = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
TABLE = os.path.join(REPO, "src", "Game", "Content", "Balancing", "LocalizationEntity.json")
FONTS = os.path.join(REPO, "src", "Game", "Content", "Fonts")
SOURCE_DIR = "/usr/share/fonts/opentype/noto"
SOURCE_COPYRIGHT = "/usr/share/doc/fonts-noto-cjk/copyright"
LICENCE = "NotoSansCJK-LICENSE.txt"

# Term table column -> (face tag, index of that face in Debian's NotoSansCJK-*.ttc collections).
LANGUAGES = {
    "Japanese": ("JP", 0),
    "Korean": ("KR", 1),
    "ChineseSimplified": ("SC", 2),
    "ChineseTraditional": ("TC", 3),
}
WEIGHTS = ("Regular", "Bold")

# Kept in every subset beside the column's own characters: printable ASCII (digits, signs and the letters of
# numbers, units and sprite tags in the texts), the common CJK punctuation and the full-width forms of ASCII,
# so that a number or a sign the formatter puts into a CJK text never lacks its glyph.
EXTRA = set(range(0x20, 0x7F)) | set(range(0x3000, 0x3020)) | set(range(0xFF01, 0xFF5F)) | {0x30FB, 0x30FC}


def file_name(tag, weight):
    return f"NotoSansCJK-{tag}-{'Subset' if weight == 'Regular' else 'Bold-Subset'}.otf"


def table_rows():
    with open(TABLE, encoding="utf-8-sig") as f:
        return json.load(f)["Params"]


def needed(rows, column):
    """The codepoints the subset of one column must hold."""
    chars = set(EXTRA)
    for row in rows:
        chars.update(ord(c) for c in (row.get(column) or ""))
    # Line breaks and tabs are layout, not glyphs.
    return {c for c in chars if c >= 0x20}


def write(rows):
    for column, (tag, index) in LANGUAGES.items():
        codepoints = needed(rows, column)
        for weight in WEIGHTS:
            source = os.path.join(SOURCE_DIR, f"NotoSansCJK-{weight}.ttc")
            if not os.path.exists(source):
                sys.exit(f"{source} is missing: apt-get install -y fonts-noto-cjk")
            options = subset.Options()
            options.font_number = index
            options.hinting = False  # the game's rasteriser ignores hints
            options.layout_features = []  # nor does it shape text: no ligatures, no vertical forms
            options.drop_tables += ["GSUB", "GPOS", "GDEF", "BASE", "VORG", "vhea", "vmtx", "DSIG"]
            options.name_IDs = ["*"]  # keep the copyright and licence records
            options.name_languages = ["*"]
            options.notdef_outline = True
            options.desubroutinize = True  # the game's rasteriser misreads some glyphs through the subroutines of CID-keyed fonts
            font = subset.load_font(source, options, dontLoadGlyphNames=True)
            font.recalcTimestamp = False  # the same table gives the same bytes
            subsetter = subset.Subsetter(options)
            subsetter.populate(unicodes=codepoints)
            subsetter.subset(font)
            target = os.path.join(FONTS, file_name(tag, weight))
            subset.save_font(font, target, options)
            missing = codepoints - set(font.getBestCmap())
            print(f"{file_name(tag, weight)}: {len(codepoints)} characters, {os.path.getsize(target)} bytes"
                  + (f"; not in the source font: {describe(missing)}" if missing else ""))
    write_licence()


def write_licence():
    with open(SOURCE_COPYRIGHT, encoding="utf-8") as f:
        lines = f.read().split("\n")
    # The licence's own paragraph: its name line followed by the indented text (the file stanzas only name it).
    start = next(i for i, line in enumerate(lines[:-1]) if line == "License: SIL-1.1" and lines[i + 1].startswith(" ")) + 1
    text = []
    for line in lines[start:]:
        if line and not line.startswith(" "):
            break
        text.append("" if line.strip() == "." else line[1:])
    header = ("Noto Sans CJK (JP, KR, SC, TC), subsets of Debian's package fonts-noto-cjk cut to the characters the\n"
              "game's texts use by tools/FontSubset.\n\n"
              "Copyright 2014-2021 Adobe (http://www.adobe.com/), with Reserved Font Name 'Source'.\n\n"
              "This Font Software is licensed under the SIL Open Font License, Version 1.1.\n"
              "This license is copied below, and is also available with a FAQ at: https://openfontlicense.org\n\n")
    with open(os.path.join(FONTS, LICENCE), "w", encoding="utf-8", newline="\n") as f:
        f.write(header + "\n".join(text).strip("\n") + "\n")


def describe(codepoints):
    return " ".join(f"{chr(c)}(U+{c:04X})" for c in sorted(codepoints)[:40]) + (" ..." if len(codepoints) > 40 else "")


def check(rows):
    faults = []
    for column, (tag, _) in LANGUAGES.items():
        codepoints = needed(rows, column)
        for weight in WEIGHTS:
            path = os.path.join(FONTS, file_name(tag, weight))
            if not os.path.exists(path):
                faults.append(f"{file_name(tag, weight)} is missing")
                continue
            missing = codepoints - set(TTFont(path, lazy=True).getBestCmap())
            if missing:
                faults.append(f"{file_name(tag, weight)} lacks {len(missing)} characters of the {column} texts: {describe(missing)}")
    if not os.path.exists(os.path.join(FONTS, LICENCE)):
        faults.append(f"{LICENCE} is missing")
    for fault in faults:
        print(fault, file=sys.stderr)
    if faults:
        print("Run tools/FontSubset/subset_fonts.py to cut the subsets again.", file=sys.stderr)
        return 1
    print("Every CJK subset holds every character its language's texts use.")
    return 0


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--check", action="store_true", help="only check the committed subsets against the term table")
    args = parser.parse_args()
    rows = table_rows()
    if args.check:
        return check(rows)
    write(rows)
    return 0


if __name__ == "__main__":
    sys.exit(main())
