#!/usr/bin/env python3
"""Cuts the game's fonts from Noto Sans CJK: one face a region, regular and bold, holding only what the game draws.

Each face holds printable ASCII (all that a text box takes), every character of the English texts and of its own
language's texts, and every other character that the code writes in a string (key caps, the names of the languages).
English is set in the Japanese face. Needs Debian's fonts-noto-cjk and fonttools; run it again after adding texts with
new characters (the content check names any character that a face lacks).

usage: tools/cut-fonts.py [FOLDER OF NotoSansCJK-Regular.ttc AND NotoSansCJK-Bold.ttc]
"""
import csv
import pathlib
import re
import subprocess
import sys
import tempfile

from fontTools.ttLib import TTCollection

ROOT = pathlib.Path(__file__).resolve().parent.parent
TEXTS = ROOT / "src/Content/Data/Talk_Data.csv"
SOURCES = ROOT / "src"
OUT = ROOT / "src/Content/Fonts"
SYSTEM_FONTS = pathlib.Path("/usr/share/fonts/opentype/noto")

# The face's file name, the family in the collection, and the text table's columns that it sets.
REGIONS = [("kr", "Noto Sans CJK KR", ["kr"]), ("sc", "Noto Sans CJK SC", ["cn"]), ("jp", "Noto Sans CJK JP", ["jp"])]
WEIGHTS = ["Regular", "Bold"]
EVERY_FACE_COLUMNS = ["en"]
PRINTABLE_ASCII = "".join(map(chr, range(0x20, 0x7F)))

# Double-quoted strings and character literals of the C# sources.
LITERAL = re.compile(r'"(?:[^"\\\n]|\\.)*"|\'(?:[^\'\\\n]|\\.)\'')


def texts_by_column():
    with TEXTS.open(encoding="utf-8-sig", newline="") as file:
        rows = list(csv.DictReader(file))
    # The table reader's escapes: a break and a comma inside a cell.
    return {column: "".join(row[column].replace("<br>", "\n").replace("<c>", ",") for row in rows) for column in rows[0]}


def written_in_code():
    characters = set()
    for source in SOURCES.rglob("*.cs"):
        if "obj" in source.parts or "bin" in source.parts:
            continue
        for literal in LITERAL.findall(source.read_text(encoding="utf-8")):
            characters.update(c for c in literal if ord(c) > 0x7E)
    return characters


def face_index(collection_path, family):
    for index, font in enumerate(TTCollection(str(collection_path)).fonts):
        if font["name"].getDebugName(1) == family:
            return index
    sys.exit(f"{collection_path} has no face \"{family}\"")


def cut(collection_path, index, characters, out_path):
    with tempfile.NamedTemporaryFile("w", encoding="utf-8", suffix=".txt") as text:
        text.write("".join(sorted(characters)))
        text.flush()
        subprocess.run(
            ["pyftsubset", str(collection_path), f"--font-number={index}", f"--text-file={text.name}",
             f"--output-file={out_path}", "--layout-features=", "--notdef-outline", "--name-IDs=*",
             "--drop-tables+=vhea,vmtx,VORG"],
            check=True)


def main():
    source = pathlib.Path(sys.argv[1]) if len(sys.argv) > 1 else SYSTEM_FONTS
    texts = texts_by_column()
    shared = set(PRINTABLE_ASCII) | written_in_code()
    shared.update(*(texts[column] for column in EVERY_FACE_COLUMNS))
    OUT.mkdir(exist_ok=True)
    for weight in WEIGHTS:
        collection = source / f"NotoSansCJK-{weight}.ttc"
        if not collection.exists():
            sys.exit(f"{collection} is missing: install fonts-noto-cjk, or name the folder that holds it")
        for region, family, columns in REGIONS:
            characters = shared.union(*(texts[column] for column in columns))
            characters = {c for c in characters if c.isprintable()}
            out_path = OUT / f"NotoSansCJK{region}-{weight}.otf"
            cut(collection, face_index(collection, family), characters, out_path)
            print(f"{out_path.relative_to(ROOT)}: {len(characters)} characters, {out_path.stat().st_size // 1024} KB")


if __name__ == "__main__":
    main()
