"""Writes the pictures of the Swiss roll's mixing step (sw2_*) into content/swiss/pictures.

Run from anywhere: python3 tools/pictures_sw2.py
The step is the cupcake's bench (the prefab cc2_mixing) with the cake's bowls, eggs and sieve and the
cupcake's mixer machine; here are only what is the Swiss roll's own: its kitchen and the three swirls
that take over from one another while the machine mixes, the batter going from streaky to a smooth
spiral like the roll's own. The swirls are the size of the batter's top in the bowl (320 x 60).
"""
import math
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
import svgkit  # noqa: E402
from svgkit import OL, f, poly  # noqa: E402
import objects as o  # noqa: E402

PICS, pic = svgkit.picture_set()


# ======================= the Swiss roll's kitchen =======================
# The counter stands where the cupcake's does, so the bench's bowl, plate and machine sit on it.
COUNTER_Y = 420


@pic("sw2_bg", 1024, 768)
def sw2_bg(sv):
    o.wall(sv, 0, 0, 1024, COUNTER_Y, "butter_ll", "cream", 64, "#F7E3B5", 3, oy=COUNTER_Y)
    # a chocolate band of wallpaper with little cream spirals, like slices of the roll
    sv.rect(0, 300, 1024, 40, fill=sv.lg("choc_l", "choc"), stroke=True)
    for x in range(32, 1024, 64):
        sv.line(spiral(x, 320, 11, 1.6, steps=14), "cream", 4, op=0.9)
    o.counter(sv, COUNTER_Y, 1024, 768 - COUNTER_Y)
    # bunting in the roll's colours
    sv.line("M0 18Q512 90 1024 18", OL, 4)
    for i in range(11):
        x = 50 + i * 92
        y = 18 + 72 * (1 - ((x - 512) / 512) ** 2) * 0.95
        col = ("choc", "butter", "straw", "sky")[i % 4]
        sv.path(f"M{f(x - 26)} {f(y - 4)}L{f(x + 26)} {f(y - 4)}L{f(x)} {f(y + 44)}Z", fill=sv.lg(col + "_l", col))
        sv.circle(x, y + 12, 6, fill="white", stroke=False, op=0.9)
    # a shelf with a Swiss roll and two slices on the left, a window on the right
    o.shelf(sv, 40, 250, 260)
    o.swiss_log(sv, 70, 214, 130, 34)
    o.swiss_slice(sv, 228, 218, 30)
    o.jar(sv, 283, 250, 34, 50, "mint", ("choc_l", "choc"))
    o.window(sv, 770, 90, 200, 170)


def spiral(cx, cy, r, turns, ry=1.0, phase=0.0, steps=40):
    """An open spiral from the middle out, squashed to ry for a surface seen from the side."""
    pts = []
    for i in range(steps + 1):
        t = i / steps
        a = phase + t * turns * math.tau
        pts.append((cx + r * t * math.cos(a), cy + r * ry * t * math.sin(a)))
    return poly(pts, close=False)


def ring_arc(cx, cy, rx, ry, a0, a1, steps=20):
    pts = []
    for i in range(steps + 1):
        a = math.radians(a0 + (a1 - a0) * i / steps)
        pts.append((cx + rx * math.cos(a), cy + ry * math.sin(a)))
    return poly(pts, close=False)


# ======================= the swirls, streaky to smooth =======================
# The batter's top, seen from the side: an ellipse around (160, 30), 150 wide and 26 deep each way.
CX, CY, RX, RY = 160, 30, 150, 26


def surface(sv, op):
    sv.ellipse(CX, CY, RX, RY, fill="mixbatter_l", stroke=False, op=op)


def streaky(sv, phase):
    """Third press: flour and yolk still in streaks and lumps, going round."""
    surface(sv, 0.5)
    for i, r in enumerate((128, 92, 56)):
        a0 = phase + i * 80
        for a in (a0, a0 + 180):
            sv.line(ring_arc(CX, CY, r, r * 0.18, a, a + 70), "yolk", 7, op=0.75)
            sv.line(ring_arc(CX, CY - 2, r - 10, r * 0.16, a + 100, a + 150), "white", 6, op=0.85)
    for k in range(5):
        a = math.radians(phase + k * 72 + 20)
        r = 40 + 18 * k
        sv.circle(CX + r * math.cos(a), CY + r * 0.18 * math.sin(a), 6, fill="cream_l", sw=3)


def ribbons(sv, phase):
    """Fifth press: two broad soft ribbons, the lumps gone."""
    surface(sv, 0.7)
    for i, r in enumerate((120, 70)):
        a0 = phase + i * 90
        for a in (a0, a0 + 180):
            sv.line(ring_arc(CX, CY, r, r * 0.18, a, a + 130), "mixbatter_d", 9, op=0.8)
            sv.line(ring_arc(CX, CY - 3, r, r * 0.17, a + 15, a + 80), "white", 4, op=0.75)


def smooth(sv, phase):
    """Sixth press on: one glossy spiral, like the rolled cake's."""
    surface(sv, 0.9)
    sv.line(spiral(CX, CY, 132, 2.4, ry=0.18, phase=math.radians(phase), steps=64), "mixbatter_d", 8, op=0.85)
    sv.line(spiral(CX, CY - 3, 118, 2.4, ry=0.18, phase=math.radians(phase) + 0.5, steps=64), "white", 4, op=0.6)
    sv.hl(ring_arc(CX, CY - 4, 120, 18, 200, 250), w=6, op=0.7)


for _n, _draw in ((2, streaky), (3, ribbons), (4, smooth)):
    for _suffix, _phase in (("a", 0), ("b", 60)):
        pic(f"sw2_swirl{_n}_{_suffix}", 320, 60)(lambda sv, d=_draw, p=_phase: d(sv, p))


if __name__ == "__main__":
    svgkit.main(PICS)
