"""The pictures of the Swiss roll's chocolate step (sw4_*).

Run from anywhere: python3 tools/pictures_sw4.py
The step shares the cake's bowl (ck2_bowl_*) and the cupcake's mixer machine and its panels (cc2_*);
here are the Swiss roll kitchen, the plate, the chocolate pieces on it and lying in the bowl, the cream
they melt into, and the chocolate versions of the machine game's batter, swirls and splash. Sizes are
the sizes content/swiss/screens/swiss_chocolate.yaml gives.
"""
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
import svgkit  # noqa: E402
from svgkit import f  # noqa: E402
import objects as o  # noqa: E402
import pictures_cc2 as cc2  # noqa: E402  (the machine game's batter and splash, drawn again in chocolate)
import pictures_ck2 as ck2  # noqa: E402  (the swirl the batter takes)

PICS, pic = svgkit.picture_set()


# ======================= the Swiss roll kitchen =======================
COUNTER_Y = 420


@pic("sw4_bg", 1024, 768)
def sw4_bg(sv):
    o.wall(sv, 0, 0, 1024, COUNTER_Y, "butter_ll", "butter_l", 64, "#F8DFA4", 3, oy=COUNTER_Y)
    # a band of lavender tiles with little white hearts of cream under the shelf
    sv.rect(0, 296, 1024, 44, fill=sv.lg("lav_ll", "lav_l"), stroke=True)
    for x in range(32, 1024, 64):
        sv.circle(x, 318, 7, fill="white", stroke=False, op=0.85)
    o.counter(sv, COUNTER_Y, 1024, 768 - COUNTER_Y)
    # a shelf with two Swiss rolls and a jar of chocolate on the left, a window on the right
    o.shelf(sv, 40, 236, 280)
    o.swiss_log(sv, 66, 178, 120, 28)
    o.jar(sv, 250, 236, 56, 76, "mint", ("choc_l", "choc"))
    o.window(sv, 760, 80, 210, 170)
    # a chocolate bar's wrapper pinned up like a picture, clear of the machine's head: the step's own sign
    sv.rect(336, 96, 90, 112, r=12, fill=sv.lg("straw_l", "straw"))
    sv.rect(348, 120, 66, 64, r=7, fill=sv.lg("choc_l", "choc"))
    sv.line("M381 123V181M351 152H411", "choc_d", 4)
    sv.hl("M348 108H404", w=5, op=0.6)
    sv.circle(381, 96, 8, fill=sv.rg("sky_l", "sky_d"))
    # on the counter's front: a wooden spoon and a mug of milk, waiting for the next step
    sv.shadow(170, 700, 110, 10)
    o.spoon(sv, 120, 650, 1.1, -68)
    o.mug(sv, 250, 700, 1.6, "sky")


# ======================= the plate and the pieces =======================
@pic("sw4_plate", 340, 110)
def sw4_plate(sv):
    sv.shadow(170, 86, 166, 16, op=0.18)
    sv.ellipse(170, 62, 160, 38, fill=sv.lg("white", "sky_l"))
    sv.ellipse(170, 58, 118, 24, fill=sv.lg("sky_ll", "white"), stroke="sky", sw=3)
    sv.hl("M40 56Q60 36 120 30", w=6, op=0.8)


def piece(sv, x, y, w, h, rot=0.0):
    """A square of a chocolate bar: a darker rim, a raised top, one shine."""
    with sv.g(x, y, 1.0, rot):
        sv.rect(-w / 2, -h / 2 + 6, w, h, r=12, fill="choc_d")
        sv.rect(-w / 2, -h / 2, w, h, r=12, fill=sv.lg("choc_l", "choc"))
        sv.rect(-w / 2 + 10, -h / 2 + 9, w - 20, h - 22, r=8, fill=sv.lg("choc", "choc_l"), sw=3)
        sv.hl(f"M{f(-w / 2 + 18)} {f(-h / 2 + 16)}H{f(w / 2 - 26)}", w=6, op=0.75)


@pic("sw4_piece", 100, 86)
def sw4_piece(sv):
    sv.shadow(50, 80, 40, 5)
    piece(sv, 50, 40, 84, 66)


@pic("sw4_piece_in", 80, 50)
def sw4_piece_in(sv):
    # a piece lying in the cream, seen from the rim: flatter, its bottom sunk in
    sv.path("M8 30L16 10Q18 6 24 6H58Q64 6 66 10L72 30Q74 40 64 40H16Q6 40 8 30Z", fill=sv.lg("choc_l", "choc"))
    sv.path("M20 26L24 14H56L60 26Z", fill=sv.lg("choc", "choc_l"), sw=3)
    sv.ellipse(40, 42, 36, 7, fill=sv.lg("cream_l", "cream_d"), stroke=False)
    sv.hl("M26 12H50", w=4, op=0.75)


# ======================= in the bowl =======================
# 372 x 90, as the cake's batter: the inner edge of the rim is an ellipse 180 x 35 around (186, 54).
def surface(sv, c1, c2):
    sv.path("M8 54C14 34 70 22 186 22C302 22 358 34 364 54A178 34 0 0 1 8 54Z", fill=sv.lg(c1, c2))


@pic("sw4_cream", 372, 90)
def sw4_cream(sv):
    surface(sv, "cream_l", "cream_d")
    sv.path("M110 44Q186 34 262 44", fill=None, stroke="cream_dd", sw=4)
    sv.hl("M40 48Q80 32 130 32", w=6, op=0.85)


@pic("sw4_bubbles", 372, 90)
def sw4_bubbles(sv):
    # the cream's froth, which the chocolate melts away
    for x, y, r in ((70, 46, 9), (96, 38, 6), (290, 44, 8), (312, 54, 5), (180, 30, 6), (236, 60, 7)):
        sv.circle(x, y, r, fill=sv.rg("white", "cream_l"), sw=3)
        sv.circle(x - r * 0.3, y - r * 0.3, r * 0.3, fill="white", stroke=False)


@pic("sw4_melt", 372, 90)
def sw4_melt(sv):
    # the smooth melted chocolate, full enough to hide the pieces
    sv.path("M6 56C10 24 64 8 120 10Q150 2 186 6C226 0 270 4 300 12Q330 14 350 30C362 40 366 48 366 56"
            "A180 36 0 0 1 6 56Z", fill=sv.lg("choc_l", "choc"))
    sv.path("M116 40Q186 28 256 40", fill=None, stroke="choc_d", sw=5)
    sv.hl("M40 46Q84 22 136 22", w=7, op=0.6)


def choc_swirl(sv, turn, rings):
    """The chocolate's swirl, smoother the more rings: light streaks turning round the middle."""
    cx, cy = 160, 30
    for k in range(rings):
        rx, ry = 130 - k * 36, 22 - k * 6
        a0 = turn + k * 70
        d = ck2.ellipse_arc(cx, cy, rx, ry, a0, a0 + 230)
        sv.path(d, fill=None, stroke="choc_d", sw=10)
        sv.path(d, fill=None, stroke="cream_d", sw=5)


@pic("sw4_swirl1", 320, 60)
def sw4_swirl1(sv):
    # the first stir: lumps still breaking the surface
    for x, y, r in ((90, 30, 12), (150, 22, 10), (214, 34, 13), (250, 24, 8)):
        sv.ellipse(x, y, r * 1.4, r * 0.8, fill=sv.lg("choc_l", "choc"), sw=3)
        sv.hl(f"M{f(x - r)} {f(y - r * 0.3)}Q{f(x)} {f(y - r * 0.8)} {f(x + r * 0.6)} {f(y - r * 0.4)}", w=3, op=0.7)


@pic("sw4_swirl2", 320, 60)
def sw4_swirl2(sv):
    choc_swirl(sv, 0, 1)


@pic("sw4_swirl3", 320, 60)
def sw4_swirl3(sv):
    choc_swirl(sv, 40, 2)


@pic("sw4_swirl4", 320, 60)
def sw4_swirl4(sv):
    choc_swirl(sv, 80, 3)
    sv.hl("M120 18Q160 10 200 16", w=6, op=0.8)


# ======================= the machine game in chocolate =======================
@pic("sw4_dome", 240, 170)
def sw4_dome(sv):
    with cc2.colours(batter="choc"):
        cc2.cc2_dome(sv)


@pic("sw4_bar_icon", 90, 90)
def sw4_bar_icon(sv):
    with cc2.colours(batter="choc"):
        cc2.cc2_bar_icon(sv)


@pic("sw4_splash", 560, 380)
def sw4_splash(sv):
    with cc2.colours(batter="choc"):
        cc2.cc2_splash(sv)


@pic("sw4_splat_small", 90, 60)
def sw4_splat_small(sv):
    with cc2.colours(batter="choc"):
        cc2.cc2_splat_small(sv)


if __name__ == "__main__":
    svgkit.main(PICS)
