"""Pictures of the cupcake's piping screen (six paper cups on two plates, the piping bag), in the house style.

Run from anywhere: python3 tools/pictures_cc3.py
"""
import math
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
import svgkit  # noqa: E402
from svgkit import Svg, C, OL, f, poly, rounded_poly, star_pts, arc  # noqa: E402
import objects as o  # noqa: E402

PICS, pic = svgkit.picture_set()


# Chocolate batter: glossier and lighter than the cocoa outline, so the swirl reads against it.


# ======================= backdrop =======================
COUNTER_Y = 560  # where the work top starts; the plates stand on its lip


def garland(sv, y0, col):
    """Little flags across the top of the wall, the cupcake's party look."""
    sv.line(f"M-10 {f(y0)}Q256 {f(y0 + 46)} 512 {f(y0 + 18)}Q768 {f(y0 + 46)} 1034 {f(y0)}", OL, 5)
    cols = [col, "white", "straw", "mint"]
    for i in range(14):
        t = (i + 0.5) / 14
        x = -10 + 1044 * t
        u = (t * 2) % 1
        a, b = (y0, y0 + 18) if t < 0.5 else (y0 + 18, y0)
        y = (1 - u) ** 2 * a + 2 * (1 - u) * u * (y0 + 46) + u * u * b
        c = cols[i % 4]
        sv.path(f"M{f(x - 22)} {f(y - 2)}L{f(x + 22)} {f(y - 2)}L{f(x)} {f(y + 40)}Z",
                fill=sv.lg(c if c == "white" else c + "_l", c if c == "white" else c))


def cake_stand(sv, cx, bottom, s=1.0):
    """A glass dome on a stand with one cupcake under it: what the six will become."""
    with sv.g(cx, bottom, s):
        sv.shadow(0, 0, 70, 7)
        sv.rect(-14, -40, 28, 40, r=6, fill=sv.lg("sky_l", "sky", 0, 0, 1, 0))
        sv.ellipse(0, -4, 46, 9, fill=sv.lg("sky_l", "sky"))
        sv.ellipse(0, -42, 80, 12, fill=sv.lg("white", "sky_l"))
        o.cupcake(sv, 0, -46, 0.55)
        sv.path("M-72 -46C-76 -170 76 -170 72 -46Z", fill="sky_ll", op=0.35)
        sv.path("M-72 -46C-76 -170 76 -170 72 -46", fill=None)
        sv.circle(0, -140, 9, fill=sv.lg("white", "sky_l"))
        sv.hl("M-52 -70Q-56 -118 -26 -138", w=6, op=0.8)


def sprinkle_jar(sv, cx, bottom, w, h, lid, dots):
    sv.rect(cx - w / 2, bottom - h, w, h, r=w * 0.22, fill=sv.lg("white", "sky_ll", 0, 0, 1, 0))
    for i, (dx, dy, c) in enumerate(dots):
        sv.rect(cx + dx - 7, bottom - h * 0.55 + dy - 3, 14, 6, r=3, fill=c, stroke=False)
    sv.rect(cx - w / 2 - 4, bottom - h - 12, w + 8, 18, r=7, fill=sv.lg(lid + "_l", lid))
    sv.hl(f"M{f(cx - w / 2 + 9)} {f(bottom - h + 14)}V{f(bottom - h * 0.35)}", w=5, op=0.8)


@pic("cc3_bg", 1024, 768)
def bg(sv):
    o.wall(sv, 0, 0, 1024, COUNTER_Y, "butter_ll", "cream", 64, "#F4DDBD", 3, oy=COUNTER_Y)
    o.counter(sv, COUNTER_Y, 1024, 768 - COUNTER_Y)
    garland(sv, 150, "butter")
    # a shelf on each side, clear of the bar at the top and the bag in the middle
    o.shelf(sv, 28, 380, 200)
    sprinkle_jar(sv, 76, 380, 48, 66, "straw", [(-10, 0, "#FF6F91"), (6, 8, "#7ED6B2"), (-4, 16, "#8EC9FF"), (10, 20, "#FFD166")])
    sprinkle_jar(sv, 142, 380, 48, 80, "mint", [(-8, 4, "#FFD166"), (8, 10, "#FF6F91"), (0, 22, "#8EC9FF")])
    o.mug(sv, 200, 380, 0.7, "sky")
    o.shelf(sv, 796, 380, 200)
    cake_stand(sv, 896, 380, 0.85)
    o.whisk(sv, 990, 520, 0.55, -30)
    o.spoon(sv, 30, 522, 0.55, 24)


# ======================= plates and cups =======================
@pic("cc3_plate", 440, 90)
def plate(sv):
    """A long serving plate seen from the front; its top surface is at y = 40."""
    sv.shadow(220, 70, 214, 14)
    sv.ellipse(220, 50, 212, 30, fill=sv.lg("sky_l", "sky"))
    sv.ellipse(220, 42, 212, 30, fill=sv.lg("white", "sky_ll"))
    sv.ellipse(220, 42, 170, 20, fill=None, stroke="sky", sw=3.2)
    sv.hl("M60 34Q120 20 200 18", w=5, op=0.8)


CUP_COLS = {1: "straw", 2: "mint", 3: "sky"}
# The rim's middle in the cup's 120 x 110 frame: (60, 16). The batter's frame puts its rim at the same point.
CUP_RIM = 16
RIM_RX, RIM_RY = 52, 11


def cup(sv, col):
    """A fluted paper liner, wide at the rim and narrow at the foot, seen a little from above."""
    rim = CUP_RIM
    bw = 33  # half the foot
    body = (f"M{f(60 - RIM_RX)} {f(rim)}L{f(60 - bw)} 100Q{f(60 - bw + 1)} 106 {f(60 - bw + 8)} 106"
            f"L{f(60 + bw - 8)} 106Q{f(60 + bw - 1)} 106 {f(60 + bw)} 100L{f(60 + RIM_RX)} {f(rim)}Z")
    sv.path(body, fill=sv.lg(col + "_l", col, 0, 0, 1, 0))
    for k in (-2.5, -1.5, -0.5, 0.5, 1.5, 2.5):
        x0, x1 = 60 + k * 18, 60 + k * 11
        sv.line(f"M{f(x0)} {f(rim + 10)}L{f(x1)} 101", col + "_d", 4, op=0.45)
    sv.path(body, fill=None)
    # the inside: the far wall in shade, the near lip light
    sv.ellipse(60, rim, RIM_RX, RIM_RY, fill=sv.lg(col + "_d", col + "_l"))
    sv.path(f"M{f(60 - RIM_RX + 8)} {f(rim + 1)}A{f(RIM_RX - 8)} {f(RIM_RY - 4)} 0 0 1 {f(60 + RIM_RX - 8)} {f(rim + 1)}Z",
            fill=C[col + "_d"], stroke=False, op=0.7)
    sv.hl(f"M{f(60 - 38)} {f(rim + 18)}L{f(60 - 28)} 92", w=6, op=0.6)


@pic("cc3_cup1", 120, 110)
def _c1(sv): cup(sv, CUP_COLS[1])


@pic("cc3_cup2", 120, 110)
def _c2(sv): cup(sv, CUP_COLS[2])


@pic("cc3_cup3", 120, 110)
def _c3(sv): cup(sv, CUP_COLS[3])


BATTER_RIM = 70  # the rim's middle in the batter's 130 x 84 frame, at x = 65


@pic("cc3_batter", 130, 84)
def batter(sv):
    """The piped batter: it fills the rim and rises in two soft turns of a swirl."""
    cx, rim = 65, BATTER_RIM
    rx = RIM_RX + 1
    d = (f"M{f(cx - rx)} {f(rim)}A{f(rx)} {f(RIM_RY)} 0 0 0 {f(cx + rx)} {f(rim)}"
         f"Q{f(cx + rx + 4)} {f(rim - 22)} {f(cx + 30)} {f(rim - 30)}"
         f"Q{f(cx + 32)} {f(rim - 52)} {f(cx + 6)} {f(rim - 56)}"
         f"Q{f(cx + 2)} {f(rim - 66)} {f(cx - 8)} {f(rim - 64)}"
         f"Q{f(cx - 30)} {f(rim - 52)} {f(cx - 30)} {f(rim - 30)}"
         f"Q{f(cx - rx - 4)} {f(rim - 22)} {f(cx - rx)} {f(rim)}Z")
    sv.path(d, fill=sv.rg("cocoabatter_l", "cocoabatter_d", 0.4, 0.3, 0.8))
    # the turn of the swirl
    sv.line(f"M{f(cx - 40)} {f(rim - 16)}Q{f(cx)} {f(rim - 4)} {f(cx + 40)} {f(rim - 18)}", OL, 4)
    sv.line(f"M{f(cx - 24)} {f(rim - 40)}Q{f(cx + 2)} {f(rim - 30)} {f(cx + 24)} {f(rim - 40)}", OL, 4)
    sv.hl(f"M{f(cx - 30)} {f(rim - 26)}Q{f(cx - 20)} {f(rim - 44)} {f(cx - 4)} {f(rim - 50)}", w=5, op=0.55)


# ======================= the piping bag =======================
BAG_W, BAG_H = 150, 230


@pic("cc3_bag", BAG_W, BAG_H)
def bag(sv):
    """The bag, tip down at (75, 226): a see-through cone full of chocolate batter, twisted shut on top."""
    cx = 75
    cone = f"M{f(cx - 12)} 196Q{f(cx - 70)} 120 {f(cx - 62)} 48Q{f(cx - 30)} 36 {f(cx)} 40Q{f(cx + 30)} 36 {f(cx + 62)} 48Q{f(cx + 70)} 120 {f(cx + 12)} 196Z"
    sv.path(cone, fill=sv.lg("white", "straw_ll", 0, 0, 1, 0))
    # the batter inside, seen through the bag
    sv.path(f"M{f(cx - 12)} 192Q{f(cx - 58)} 134 {f(cx - 56)} 96Q{f(cx)} 110 {f(cx + 56)} 96Q{f(cx + 58)} 134 {f(cx + 12)} 192Z",
            fill=sv.lg("cocoabatter_l", "cocoabatter"), stroke=False, op=0.9)
    sv.path(cone, fill=None)
    # the twist at the top and its band
    sv.path(f"M{f(cx - 22)} 44Q{f(cx)} 52 {f(cx + 22)} 44L{f(cx + 12)} 12Q{f(cx)} 4 {f(cx - 12)} 12Z", fill=sv.lg("white", "straw_ll"))
    sv.rect(cx - 18, 24, 36, 12, r=6, fill=sv.lg("straw_l", "straw"))
    # the metal star nozzle
    sv.path(f"M{f(cx - 14)} 194L{f(cx + 14)} 194L{f(cx + 7)} 224Q{f(cx)} 228 {f(cx - 7)} 224Z", fill=sv.lg("grey_l", "grey_d", 0, 0, 1, 0))
    sv.line(f"M{f(cx - 4)} 198L{f(cx - 2)} 220M{f(cx + 4)} 198L{f(cx + 2)} 220", "grey_d", 3)
    sv.hl(f"M{f(cx - 48)} 66Q{f(cx - 52)} 110 {f(cx - 26)} 160", w=7, op=0.85)


@pic("cc3_stream", 40, 70)
def stream(sv):
    """The batter coming out of the nozzle, top at the tip."""
    d = "M12 2Q10 30 14 50Q16 66 20 68Q24 66 26 50Q30 30 28 2Z"
    sv.path(d, fill=sv.lg("cocoabatter_l", "cocoabatter", 0, 0, 1, 0))
    sv.hl("M17 10Q16 30 18 48", w=3, op=0.6)


@pic("cc3_squeeze", 190, 70)
def squeeze(sv):
    """Two little "squish" marks either side of the bag while it is squeezed."""
    for side in (-1, 1):
        x = 95 + side * 84
        for i, dy in enumerate((-18, 0, 18)):
            x0 = x - side * (4 if i == 1 else 0)
            sv.outlined_stroke(f"M{f(x0)} {f(35 + dy)}l{f(side * 10)} {f(dy * 0.3)}", "butter", 5)


@pic("cc3_baricon", 90, 90)
def bar_icon(sv):
    """The badge at the start of the progress bar: a cup of batter, so the bar reads as "cups done"."""
    sv.shadow(45, 84, 32, 5, op=0.14)
    sv.circle(45, 44, 40, fill=sv.rg("white", "butter_l", 0.4, 0.32, 0.8))
    s = 0.45
    cx, top = 18, 32
    with sv.g(cx, top, s):
        cup(sv, "straw")
    # the batter's rim on the cup's rim
    with sv.g(cx + (60 - 65) * s, top + (CUP_RIM - BATTER_RIM) * s, s):
        batter(sv)
    sv.hl(arc(45, 44, 32, 200, 250), w=5, op=0.75)


# ======================= reactions =======================
def emoji_base(sv, col="butter"):
    sv.shadow(50, 94, 34, 5, op=0.14)
    sv.circle(50, 48, 42, fill=sv.rg(col + "_ll", col, 0.4, 0.32, 0.8))
    sv.hl(arc(50, 48, 33, 200, 250), w=5, op=0.75)


def cheeks(sv):
    for x in (24, 76):
        sv.ellipse(x, 60, 8, 5, fill="straw", stroke=False, op=0.55)


@pic("cc3_emoji1", 100, 100)
def emoji1(sv):
    """Pleased: a smile."""
    emoji_base(sv)
    for x in (35, 65):
        sv.ellipse(x, 42, 5, 7.5, fill=OL, stroke=False)
        sv.circle(x + 1.8, 39, 2, fill="white", stroke=False)
    cheeks(sv)
    sv.line("M36 60Q50 72 64 60", OL, 4)


@pic("cc3_emoji2", 100, 100)
def emoji2(sv):
    """Delighted: happy closed eyes and an open laugh."""
    emoji_base(sv)
    for x in (35, 65):
        sv.line(f"M{x - 8} 44Q{x} 34 {x + 8} 44", OL, 4.5)
    cheeks(sv)
    sv.path("M34 56Q50 80 66 56Z", fill="straw_d")
    sv.path("M42 66Q50 72 58 66Q54 62 50 62Q46 62 42 66Z", fill="straw_l", stroke=False)


@pic("cc3_emoji3", 100, 100)
def emoji3(sv):
    """Thrilled: star eyes and a big grin."""
    emoji_base(sv)
    for x in (34, 66):
        sv.path(rounded_poly(star_pts(x, 42, 11, 5, 5), 1.5), fill=sv.lg("straw_l", "straw_d"), sw=3)
    cheeks(sv)
    sv.path("M30 56Q50 84 70 56Z", fill="straw_d")
    sv.path("M40 68Q50 76 60 68Q56 63 50 63Q44 63 40 68Z", fill="straw_l", stroke=False)


if __name__ == "__main__":
    svgkit.main(PICS)
