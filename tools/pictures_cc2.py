"""Writes the pictures of the cupcake's mixing step (cc2_*) into content/pictures.

Run from anywhere: python3 tools/pictures_cc2.py
The step shares the cake's bowl, eggs, bowls and sieve (ck2_*); here are the cupcake kitchen, its
mixer machine and what the mixer machine game adds: the control, the speed bar, the rising batter,
the splash and the kind level-fail panel. Sizes are the sizes content/screens/cupcake_mixing.yaml gives.
"""
import math
import os
import sys
from contextlib import contextmanager

sys.path.insert(0, os.path.dirname(__file__))
import svgkit  # noqa: E402
from svgkit import Svg, C, OL, f, arc, rounded_poly  # noqa: E402
import objects as o  # noqa: E402
import pictures_ck2 as ck2  # noqa: E402  (the cake's machine, drawn again in the cupcake's colours)

PICS, pic = svgkit.picture_set()


@contextmanager
def colours(**swap):
    """Draws with some palette entries standing in for others (straw="mint" paints the pink parts mint)."""
    # The palette refuses lasting changes; this one is undone before the picture is finished.
    saved = dict(C)
    for key, to in swap.items():
        for suffix in ("", "_l", "_ll", "_d"):
            if key + suffix in C and to + suffix in saved:
                dict.__setitem__(C, key + suffix, saved[to + suffix])
    try:
        yield
    finally:
        dict.clear(C)
        dict.update(C, saved)


# ======================= the cupcake kitchen =======================
@pic("cc2_bg", 1024, 768)
def cc2_bg(sv):
    counter_y = 420
    o.wall(sv, 0, 0, 1024, counter_y, "mint_ll", "mint_l", 64, "#BFE9D6", 3, oy=counter_y)
    # a pink band of wallpaper with dots under the shelf
    sv.rect(0, 300, 1024, 40, fill=sv.lg("straw_ll", "straw_l"), stroke=True)
    for x in range(24, 1024, 48):
        sv.circle(x, 320, 6, fill="white", stroke=False, op=0.9)
    o.counter(sv, counter_y, 1024, 768 - counter_y)
    # bunting of little cupcake flags across the top
    sv.line("M0 18Q512 90 1024 18", OL, 4)
    for i in range(11):
        x = 50 + i * 92
        y = 18 + 72 * (1 - ((x - 512) / 512) ** 2) * 0.95
        col = ("straw", "butter", "sky", "mint")[i % 4]
        sv.path(f"M{f(x - 26)} {f(y - 4)}L{f(x + 26)} {f(y - 4)}L{f(x)} {f(y + 44)}Z", fill=sv.lg(col + "_l", col))
        sv.circle(x, y + 12, 6, fill="white", stroke=False, op=0.9)
    # a shelf of cupcakes on the left, a window on the right
    o.shelf(sv, 40, 250, 260)
    for i, cx in enumerate((90, 170, 250)):
        o.cupcake(sv, cx, 250, 0.42, top_cherry=i != 1)
    o.window(sv, 770, 90, 200, 170)


# ======================= the mixer machine =======================
@pic("cc2_mixer", 560, 430)
def cc2_mixer(sv):
    with colours(straw="mint"):
        ck2.mixer(sv, False)


@pic("cc2_mixer_b", 560, 430)
def cc2_mixer_b(sv):
    with colours(straw="mint"):
        ck2.mixer(sv, True)


def whisk_icon(sv, cx, cy, s):
    with sv.g(cx, cy, s):
        sv.outlined_stroke("M0 -44V-14", "white", 12)
        for w in (22, 12):
            sv.outlined_stroke(f"M0 -14C{-w - 6} 0 {-w} 36 0 40C{w} 36 {w + 6} 0 0 -14", "white", 7)


@pic("cc2_control", 150, 150)
def cc2_control(sv):
    sv.shadow(75, 142, 56, 7)
    sv.circle(75, 79, 64, fill="straw_d")
    sv.circle(75, 72, 64, fill=sv.rg("straw_l", "straw", 0.4, 0.3, 0.75))
    sv.circle(75, 72, 48, fill=sv.rg("white", "straw_ll", 0.4, 0.3, 0.9))
    sv.hl(arc(75, 72, 56, 200, 250), w=7, op=0.8)
    whisk_icon(sv, 75, 76, 0.82)


# ======================= the speed bar =======================
# 80 x 320: the tube's inside runs from y 300 (empty) up to y 20 (full); the splash line sits at 0.8.
BAR_X, BAR_W, BAR_TOP, BAR_BOT = 16, 48, 20, 300


def bar_level(k):
    return BAR_BOT - (BAR_BOT - BAR_TOP) * k


@pic("cc2_bar_frame", 80, 320)
def cc2_bar_frame(sv):
    sv.shadow(40, 314, 34, 5)
    sv.rect(BAR_X - 8, BAR_TOP - 10, BAR_W + 16, BAR_BOT - BAR_TOP + 20, r=30, fill=sv.lg("white", "grey_l"))
    sv.rect(BAR_X, BAR_TOP, BAR_W, BAR_BOT - BAR_TOP, r=22, fill=sv.lg("grey_l", "grey"))
    # the top fifth is the splash zone: a soft band with drops
    y = bar_level(0.75)
    sv.path(f"M{BAR_X} {f(y)}H{BAR_X + BAR_W}", fill=None, stroke="straw_d", sw=5)


@pic("cc2_bar_fill", 80, 320)
def cc2_bar_fill(sv):
    # one long gradient: calm mint at the bottom, butter in the middle, strawberry in the splash zone
    gid = f"g{sv.n}"
    sv.n += 1
    sv.defs.append(f'<linearGradient id="{gid}" x1="0" y1="1" x2="0" y2="0">'
                   f'<stop offset="0" stop-color="{C["mint"]}"/><stop offset="0.55" stop-color="{C["butter"]}"/>'
                   f'<stop offset="0.8" stop-color="{C["straw"]}"/><stop offset="1" stop-color="{C["straw_d"]}"/></linearGradient>')
    sv.rect(BAR_X + 4, BAR_TOP + 4, BAR_W - 8, BAR_BOT - BAR_TOP - 8, r=18, fill=f"url(#{gid})", stroke=False)
    sv.hl(f"M{BAR_X + 14} {BAR_TOP + 24}V{BAR_BOT - 24}", w=6, op=0.5)


@pic("cc2_bar_icon", 90, 90)
def cc2_bar_icon(sv):
    # a splash drop over the top of the bar: "careful up here"
    sv.shadow(45, 84, 26, 4)
    sv.path("M45 8C58 28 72 42 72 58C72 74 60 84 45 84C30 84 18 74 18 58C18 42 32 28 45 8Z",
            fill=sv.rg("batter_l", "batter", 0.4, 0.3, 0.8))
    sv.hl("M32 50Q30 62 38 70", w=5, op=0.9)
    o.face(sv, 45, 60, 0.6)


# ======================= the batter =======================
@pic("cc2_dome", 240, 170)
def cc2_dome(sv):
    # the batter climbing out of the bowl while the machine runs; its bottom hides behind the bowl's wall
    sv.path("M8 170C8 110 40 40 120 34C200 40 232 110 232 170Z", fill=sv.lg("batter_l", "batter"))
    for x, y, r in ((80, 80, 10), (150, 66, 8), (120, 110, 12), (176, 118, 7), (62, 132, 8)):
        sv.circle(x, y, r, fill="white", sw=3, op=0.9)
    sv.path("M70 150Q120 130 170 150", fill=None, stroke="batter_d", sw=5)
    sv.hl("M44 130Q52 70 104 50", w=8, op=0.8)


def splat_path(cx, cy, r, n, spike, seed):
    """A soft blob with round fingers of batter, not a spiky star."""
    pts = []
    for i in range(n * 2):
        a = i / (n * 2) * math.tau
        k = (1 + spike * (0.6 + 0.4 * math.sin(seed + i * 1.7))) if i % 2 == 0 else 0.8
        pts.append((cx + r * k * math.cos(a), cy + r * k * math.sin(a) * 0.8))
    return rounded_poly(pts, r * 0.22)


@pic("cc2_splash", 560, 380)
def cc2_splash(sv):
    # a big silly splat with a surprised face, drops flying off
    sv.path(splat_path(280, 190, 150, 9, 0.45, 1.0), fill=sv.rg("batter_l", "batter", 0.45, 0.4, 0.8), extra=' stroke-linejoin="round"')
    for x, y, r in ((60, 80, 24), (500, 70, 20), (40, 300, 18), (520, 310, 26), (280, 20, 16), (150, 350, 14), (420, 355, 16)):
        sv.circle(x, y, r, fill=sv.rg("batter_l", "batter", 0.4, 0.3, 0.8))
        sv.circle(x - r * 0.3, y - r * 0.3, r * 0.25, fill="white", stroke=False, op=0.9)
    # googly eyes and a round "oh!" mouth
    for ex in (236, 324):
        sv.circle(ex, 170, 30, fill="white")
        sv.circle(ex + 8, 178, 13, fill=OL, stroke=False)
        sv.circle(ex + 4, 173, 4, fill="white", stroke=False)
    sv.ellipse(280, 240, 26, 22, fill="straw_d")
    sv.ellipse(280, 248, 14, 8, fill="straw_l", stroke=False)
    sv.hl("M180 120Q210 80 260 76", w=10, op=0.8)


# ======================= the level-fail panel =======================
@pic("cc2_failcard", 600, 420)
def cc2_failcard(sv):
    # a puffy cloud of a card, sunny colours: nothing here says "wrong"
    d = ("M90 110C70 40 170 10 220 50C260 0 360 0 390 50C440 10 540 40 520 110C590 130 590 250 530 270"
         "C560 340 470 400 400 370C360 420 250 420 210 370C140 410 40 360 70 290C10 260 20 140 90 110Z")
    sv.shadow(300, 404, 230, 12, op=0.18)
    sv.path(d, fill=sv.lg("butter_ll", "butter_l"))
    sv.hl("M100 120Q120 70 190 66", w=10, op=0.9)
    for x, y in ((120, 330), (480, 90), (500, 320)):
        sv.path(f"M{x} {y - 16}L{x + 5} {y - 5}L{x + 16} {y}L{x + 5} {y + 5}L{x} {y + 16}L{x - 5} {y + 5}L{x - 16} {y}L{x - 5} {y - 5}Z",
                fill="white", sw=3)


@pic("cc2_splat_small", 90, 60)
def cc2_splat_small(sv):
    sv.path(splat_path(45, 30, 30, 6, 0.35, 2.0), fill=sv.rg("batter_l", "batter", 0.45, 0.4, 0.8))
    sv.hl("M30 22Q36 14 46 14", w=4, op=0.9)


@pic("cc2_again", 150, 150)
def cc2_again(sv):
    # a round mint button with a friendly circular arrow: go round once more
    sv.shadow(75, 142, 56, 7)
    sv.circle(75, 79, 64, fill="mint_d")
    sv.circle(75, 72, 64, fill=sv.rg("mint_l", "mint", 0.4, 0.3, 0.75))
    sv.hl(arc(75, 72, 54, 200, 250), w=7, op=0.8)
    sv.outlined_stroke(arc(75, 74, 30, -60, 220), "white", 14)
    ax, ay = 75 + 30 * math.cos(math.radians(-60)), 74 + 30 * math.sin(math.radians(-60))
    sv.path(f"M{f(ax - 22)} {f(ay - 12)}L{f(ax + 12)} {f(ay - 16)}L{f(ax + 2)} {f(ay + 18)}Z", fill="white", sw=4)


if __name__ == "__main__":
    svgkit.main(PICS)
