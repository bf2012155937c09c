#!/usr/bin/python3
"""Cuts the two Chinese fonts in content/fonts down to the characters that the game uses.

Run it after changing a Chinese text. Needs Debian's fonts-noto-cjk and python3-fonttools.
"""

import argparse
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTCollection

ROOT = Path(__file__).resolve().parents[2]
SOURCE = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc"
PUNCTUATION = "，。、：；！？（）「」『』《》【】…—～·％＋×→"

# Region: its legacy encoding, the codes of its everyday characters there, and the other region's files.
REGIONS = {
    "SC": ("gb2312", range(0xB0A1, 0xD7FA), "ChineseTraditional"),
    "TC": ("big5", range(0xA440, 0xC67F), "ChineseSimplified"),
}


def used_characters(skipped_language):
    files = [*ROOT.glob("content/ScriptData/**/*.csv"), *ROOT.glob("src/**/*.cs")]
    texts = (file.read_text("utf-8") for file in files if skipped_language not in file.name)
    return set(PUNCTUATION).union(*texts)


def common_characters(encoding, codes):
    return set().union(*(code.to_bytes(2, "big").decode(encoding, "ignore") for code in codes))


def cut(region, characters):
    fonts = TTCollection(SOURCE, recalcTimestamp=False, lazy=True)
    font = next(font for font in fonts if font["name"].getDebugName(1) == f"Noto Sans CJK {region}")
    subsetter = subset.Subsetter(subset.Options(layout_features=[], hinting=False, name_IDs=["*"]))
    subsetter.populate(unicodes=[ord(character) for character in characters if not character.isascii()])
    subsetter.subset(font)
    target = ROOT / f"content/fonts/NotoSansCJK{region.lower()}-Bold.otf"
    font.save(target)
    print(f"{target.name}: {len(font.getBestCmap())} characters, {target.stat().st_size // 1024} KB")


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("--common", action="store_true", help="also keep everyday characters, while texts are in flux")
    common = parser.parse_args().common
    for region, (encoding, codes, other_language) in REGIONS.items():
        cut(region, used_characters(other_language) | (common_characters(encoding, codes) if common else set()))


if __name__ == "__main__":
    main()
