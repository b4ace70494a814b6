"""Draws every picture of the game: the shell's and each recipe's.

Run from anywhere: python3 tools/pictures.py [--out CONTENT_DIR] [name-prefix ...]

Every tools/pictures_*.py module is picked up by itself: each holds a PICS dict of
name -> (width, height, draw) filled by its `pic` decorator, and can still be run alone
to draw just its own pictures. Pictures go to content/<folder>/pictures/ by name
(see svgkit.folder_of). Hand-drawn pictures go in content/<folder>/pictures/drawn/,
which nothing here writes.
"""
import glob
import importlib
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)
import svgkit  # noqa: E402


def every_picture():
    pics, owner = {}, {}
    for path in sorted(glob.glob(os.path.join(HERE, "pictures_*.py"))):
        module = os.path.splitext(os.path.basename(path))[0]
        for name, entry in importlib.import_module(module).PICS.items():
            if name in pics:
                sys.exit(f"the picture {name} is drawn by both {owner[name]} and {module}")
            pics[name], owner[name] = entry, module
    return pics


if __name__ == "__main__":
    svgkit.main(every_picture())
