#!/usr/bin/python3
"""Builds the game's UI font: Noto Sans CJK SC cut down to the characters the game shows.

The characters are every character of the shipped text tables (src/Game/Resources/01_Excel/*.txt,
all language columns), every non-ASCII character of the game's C# sources (string literals are a
subset of those), printable ASCII and a short list of common punctuation. The output is committed:
src/Game/Resources/Fonts/NotoSansCJKsc-Subset.otf, with the licence beside it.

Run it again whenever a table or a literal gains a character; the glyph test fails until then.
Needs Debian's fonts-noto-cjk and python3-fonttools (run with /usr/bin/python3).
"""
import glob
import io
import os
import sys

from fontTools import subset
from fontTools.ttLib import TTCollection

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
COLLECTION = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc"
FACE = "Noto Sans CJK SC"
OUTPUT = os.path.join(ROOT, "src/Game/Resources/Fonts/NotoSansCJKsc-Subset.otf")
EXTRA = "…–—·×÷•←→↑↓★☆♥♡●○■□▲▼◆◇※％：！？（），。、・「」『』【】〜～ー￥"


def game_characters():
    chars = {chr(c) for c in range(0x20, 0x7F)}
    chars.update(EXTRA)
    for path in glob.glob(os.path.join(ROOT, "src/Game/Resources/01_Excel/*.txt")):
        with open(path, encoding="utf-8-sig") as f:
            chars.update(f.read())
    for path in glob.glob(os.path.join(ROOT, "src/Game/**/*.cs"), recursive=True):
        if "/bin/" in path or "/obj/" in path:
            continue
        with open(path, encoding="utf-8") as f:
            chars.update(c for c in f.read() if ord(c) > 0x7E)
    return sorted(c for c in chars if c.isprintable() or c == " ")


def main():
    collection = TTCollection(COLLECTION)
    face = next(f for f in collection.fonts if f["name"].getDebugName(4) == FACE)
    buffer = io.BytesIO()
    face.save(buffer)
    buffer.seek(0)
    chars = game_characters()
    options = subset.Options()
    options.layout_features = ["*"]
    options.name_IDs = ["*"]
    options.notdef_outline = True
    font = subset.load_font(buffer, options)
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=[ord(c) for c in chars])
    subsetter.subset(font)
    missing = [c for c in chars if ord(c) not in font.getBestCmap()]
    os.makedirs(os.path.dirname(OUTPUT), exist_ok=True)
    out = io.BytesIO()
    font.save(out)
    with open(OUTPUT, "wb") as f:
        f.write(out.getvalue())
    print(f"{len(chars)} characters, {os.path.getsize(OUTPUT)} bytes -> {os.path.relpath(OUTPUT, ROOT)}")
    if missing:
        print("not in " + FACE + ": " + " ".join(f"U+{ord(c):04X}" for c in missing), file=sys.stderr)
        return 1
    return 0


if __name__ == "__main__":
    sys.exit(main())
