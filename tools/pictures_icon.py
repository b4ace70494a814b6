"""Writes the game's own icon (app_icon) into content/pictures.

Run from anywhere: python3 tools/pictures_icon.py
The program renders it to the sizes a desktop wants (littlebaker --export-icons DIR).
"""
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
from svgkit import Svg, star_pts, poly  # noqa: E402
import objects as o  # noqa: E402

OUT = os.path.join(os.path.dirname(__file__), "..", "content", "pictures")
PICS = {}


def pic(name, w, h):
    def deco(fn):
        PICS[name] = (w, h, fn)
        return fn
    return deco


@pic("app_icon", 256, 256)
def app_icon(sv):
    """A smiling cupcake on a round butter-yellow tile: reads at 16 px as a cupcake, at 256 px as ours."""
    sv.rect(8, 8, 240, 240, r=56, fill=sv.rg("butter_ll", "butter", 0.45, 0.35, 0.8), sw=6)
    sv.hl("M40 60Q48 30 84 26", w=10, op=0.8)
    sv.ellipse(128, 228, 66, 9, fill="#4A2C1D", stroke=False, op=0.18)
    o.cupcake(sv, 124, 228, 0.88)
    o.face(sv, 124, 192, 1.0)
    sv.path(poly(star_pts(206, 62, 22, 10)), fill=sv.lg("white", "straw_l"), sw=4)


def main():
    os.makedirs(OUT, exist_ok=True)
    for name, (w, h, fn) in PICS.items():
        sv = Svg(w, h)
        fn(sv)
        data = sv.render()
        with open(os.path.join(OUT, name + ".svg"), "w") as fh:
            fh.write(data)
        print(f"{name:18s} {len(data):6d} B")


if __name__ == "__main__":
    main()
