"""The pictures of the cake's mixing step (ck2_*).

Run from anywhere: python3 tools/pictures_ck2.py
Each picture's size is the size the screen gives it, so the layout numbers in
content/screens/cake_mixing.yaml line up with the coordinates used here.
"""
import math
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
import svgkit  # noqa: E402
from svgkit import Svg, C, OL, f, poly, rounded_poly, star_pts, arc  # noqa: E402
import objects as o  # noqa: E402

PICS, pic = svgkit.picture_set()


# ======================= the big bowl =======================
# 420 x 250; the rim's centre at (210, 60); half width 200, rim half height 44.
BX, BR, BHW, BRY = 210, 60, 200, 44
IHW, IRY, IRC = 180, 35, 64          # the inner edge of the rim


def bowl_body(hw=BHW, cx=BX, rim=BR):
    d = hw * 2 * 0.46 * 1.25
    return f"C{f(cx + hw)} {f(rim + d)} {f(cx - hw)} {f(rim + d)} {f(cx - hw)} {f(rim)}"


@pic("ck2_bowl_back", 420, 250)
def ck2_bowl_back(sv):
    sv.shadow(BX, 236, 168, 12, op=0.18)
    sv.path(f"M{BX - BHW} {BR}L{BX + BHW} {BR}" + bowl_body() + "Z", fill=sv.lg("sky_l", "sky_d"))
    sv.ellipse(BX, BR, BHW, BRY, fill=sv.lg("sky_ll", "sky_l"))
    sv.ellipse(BX, IRC, IHW, IRY, fill=sv.lg("sky_d", "sky"))
    sv.hl(f"M{BX - 120} {IRC - 26}Q{BX} {IRC - 38} {BX + 120} {IRC - 26}", w=5, op=0.35)


@pic("ck2_bowl_front", 420, 250)
def ck2_bowl_front(sv):
    # the wall in front of whatever lies in the bowl, and the front half of the rim
    sv.path(f"M{BX - BHW} {BR}A{BHW} {BRY} 0 0 0 {BX + BHW} {BR}" + bowl_body() + "Z", fill=sv.lg("sky_l", "sky_d"))
    sv.path(f"M{BX - BHW} {BR}A{BHW} {BRY} 0 0 0 {BX + BHW} {BR}L{BX + IHW} {IRC}A{IHW} {IRY} 0 0 1 {BX - IHW} {IRC}Z",
            fill=sv.lg("sky_ll", "sky_l"))
    sv.hl(f"M{BX - 160} {BR + 62}Q{BX - 140} {BR + 128} {BX - 70} {BR + 150}", w=12, op=0.55)
    sv.hl(f"M{BX + 120} {BR + 70}Q{BX + 112} {BR + 96} {BX + 96} {BR + 112}", w=7, op=0.3)


# ======================= what goes into the bowl =======================
def splat(sv, cx, cy, rx, ry, seed):
    """An egg white lying flat: a wobbly ellipse."""
    pts = []
    for i in range(14):
        a = i / 14 * math.tau
        k = 1 + 0.12 * math.sin(a * 3 + seed) + 0.06 * math.cos(a * 5 + seed * 2)
        pts.append((cx + rx * k * math.cos(a), cy + ry * k * math.sin(a)))
    return rounded_poly(pts, 12)


@pic("ck2_egg_in", 110, 60)
def ck2_egg_in(sv):
    sv.path(splat(sv, 55, 32, 44, 18, 1.3), fill=sv.rg("white", "cream_d", 0.45, 0.4, 0.8))
    sv.ellipse(58, 27, 17, 12, fill=sv.rg("yolk_l", "yolk_d", 0.4, 0.3, 0.8))
    sv.ellipse(52, 23, 5, 3, fill="white", stroke=False, op=0.85)


def mound(sv, cx, base, hw, h, fill):
    sv.path(f"M{f(cx - hw)} {f(base)}C{f(cx - hw * 0.7)} {f(base - h * 0.8)} {f(cx - hw * 0.35)} {f(base - h)} {f(cx)} {f(base - h)}"
            f"C{f(cx + hw * 0.35)} {f(base - h)} {f(cx + hw * 0.7)} {f(base - h * 0.8)} {f(cx + hw)} {f(base)}"
            f"Q{f(cx)} {f(base + h * 0.35)} {f(cx - hw)} {f(base)}Z", fill=fill)


@pic("ck2_sugar_in", 170, 64)
def ck2_sugar_in(sv):
    mound(sv, 85, 48, 78, 34, sv.rg("white", "sky_ll", 0.45, 0.3, 0.8))
    for x, y in ((52, 36), (78, 26), (104, 32), (122, 42), (66, 46), (94, 44)):
        sv.rect(x - 5, y - 5, 10, 10, r=2, fill="white", sw=sv.sw * 0.6)
    sv.hl("M40 40Q56 22 80 20", w=5, op=0.8)


@pic("ck2_flour_in", 230, 80)
def ck2_flour_in(sv):
    mound(sv, 115, 60, 108, 46, sv.rg("white", "cream_d", 0.45, 0.3, 0.85))
    sv.path("M70 40Q90 30 104 36Q120 26 140 34", fill=None, stroke="cream_dd", sw=4)
    sv.hl("M40 50Q64 24 100 20", w=6, op=0.9)


@pic("ck2_oil_in", 260, 44)
def ck2_oil_in(sv):
    sv.path(splat(sv, 130, 22, 118, 13, 0.4), fill=sv.lg("oil_l", "oil"), op=0.92)
    sv.hl("M60 18Q110 10 170 14", w=5, op=0.85)
    sv.circle(196, 20, 4, fill="white", stroke=False, op=0.85)


@pic("ck2_batter", 372, 90)
def ck2_batter(sv):
    # the inner edge of the rim is an ellipse 180 x 35 around (186, 54)
    sv.path("M8 54C12 26 56 6 104 6Q130 -2 156 4C196 -2 250 0 276 6Q300 2 314 14C340 24 360 38 364 54"
            "A178 34 0 0 1 8 54Z", fill=sv.lg("mixbatter_l", "mixbatter"))
    sv.path("M120 40Q186 26 250 40", fill=None, stroke="mixbatter_d", sw=5)
    sv.path("M80 52Q150 40 200 50", fill=None, stroke="mixbatter_d", sw=4)
    sv.hl("M40 44Q80 26 120 28", w=6, op=0.85)


def ellipse_arc(cx, cy, rx, ry, a0, a1, steps=24):
    pts = []
    for i in range(steps + 1):
        a = math.radians(a0 + (a1 - a0) * i / steps)
        pts.append((cx + rx * math.cos(a), cy + ry * math.sin(a)))
    return poly(pts, close=False)


def swirl(sv, phase):
    """Streaks of batter going round, seen from the side; two frames make it turn."""
    sv.ellipse(160, 30, 150, 26, fill="mixbatter_l", stroke=False, op=0.55)
    for i, r in enumerate((132, 90, 48)):
        a0 = phase + i * 70
        for a in (a0, a0 + 180):
            sv.line(ellipse_arc(160, 30, r, r * 0.17, a, a + 100), "mixbatter_d", 7, op=0.9)
            sv.line(ellipse_arc(160, 28, r, r * 0.17, a + 10, a + 70), "white", 4, op=0.7)


@pic("ck2_swirl_a", 320, 60)
def ck2_swirl_a(sv):
    swirl(sv, 0)


@pic("ck2_swirl_b", 320, 60)
def ck2_swirl_b(sv):
    swirl(sv, 60)


# ======================= eggs =======================
EGG = "M0 -78C22 -78 32 -40 30 -24C28 -8 16 0 0 0C-16 0 -28 -8 -30 -24C-32 -40 -22 -78 0 -78Z"


def egg(sv, x, bottom, s=1.0, rot=0, shadow=True):
    with sv.g(x, bottom, s, rot):
        if shadow:
            sv.shadow(0, 0, 28, 5)
        sv.path(EGG, fill=sv.rg("white", "cream_d", 0.4, 0.3, 0.8))
        sv.hl("M-16 -52Q-19 -38 -14 -26", w=6, op=0.9)


@pic("ck2_egg", 90, 110)
def ck2_egg(sv):
    egg(sv, 45, 102, 1.12)


@pic("ck2_eggplate", 170, 44)
def ck2_eggplate(sv):
    sv.shadow(85, 30, 78, 10)
    sv.ellipse(85, 20, 78, 16, fill=sv.lg("white", "straw_ll"))
    sv.ellipse(85, 18, 54, 9, fill=None, stroke="straw_l", sw=4)


@pic("ck2_egg_fly", 120, 150)
def ck2_egg_fly(sv):
    egg(sv, 60, 110, 1.05, rot=-12, shadow=False)


@pic("ck2_egg_crack", 120, 150)
def ck2_egg_crack(sv):
    # two shell halves pulled apart, the egg falling out between them
    with sv.g(34, 70, 1.0, -28):
        sv.path("M-30 -36C-32 -6 -20 8 0 8C20 8 32 -6 30 -36" + "L20 -30L10 -38L0 -29L-10 -38L-20 -30Z",
                fill=sv.rg("white", "cream_d", 0.4, 0.3, 0.8))
    with sv.g(86, 70, 1.0, 28):
        sv.path("M-30 -36C-32 -6 -20 8 0 8C20 8 32 -6 30 -36" + "L20 -30L10 -38L0 -29L-10 -38L-20 -30Z",
                fill=sv.rg("white", "cream_d", 0.4, 0.3, 0.8))
    sv.path("M48 82Q60 74 72 82Q78 110 60 132Q42 110 48 82Z", fill=sv.lg("white", "cream"), op=0.95)
    sv.circle(60, 118, 13, fill=sv.rg("yolk_l", "yolk_d", 0.4, 0.3, 0.8))
    sv.circle(56, 114, 3.5, fill="white", stroke=False)


def numeral(sv, n, cx, cy, s):
    d = {
        1: "M-10 -22L4 -32V32",
        2: "M-18 -16C-16 -34 18 -36 18 -14C18 2 -18 16 -18 32H20",
        3: "M-16 -26C-6 -38 18 -32 16 -14C14 -2 0 -2 -4 -2C8 -2 20 4 18 16C16 34 -10 36 -18 24",
    }[n]
    with sv.g(cx, cy, s):
        sv.outlined_stroke(d, "white", 13)


@pic("ck2_eggicon", 110, 110)
def ck2_eggicon(sv):
    sv.shadow(55, 104, 40, 5)
    sv.circle(55, 55, 48, fill=sv.rg("butter_l", "butter", 0.4, 0.3, 0.75))
    sv.hl(arc(55, 55, 38, 200, 250), w=5, op=0.75)
    egg(sv, 55, 88, 0.72, shadow=False)


def counter_badge(sv, n):
    sv.shadow(45, 86, 32, 4)
    sv.circle(45, 45, 39, fill=sv.rg("straw_l", "straw", 0.4, 0.3, 0.75))
    sv.hl(arc(45, 45, 31, 200, 250), w=4, op=0.75)
    numeral(sv, n, 45, 37, 0.66)
    for i in range(3):
        x = 29 + i * 16
        sv.circle(x, 70, 5, fill="white" if i < n else "straw_d", sw=sv.sw * 0.6)


for _n in (1, 2, 3):
    pic(f"ck2_count{_n}", 90, 90)(lambda sv, n=_n: counter_badge(sv, n))


# ======================= the two small bowls =======================
def small_bowl(sv, col, inside):
    """Local frame: rim centre at (0, 0), 170 wide."""
    hw, ry = 85, 20
    sv.path(f"M{-hw} 0L{hw} 0" + bowl_body(hw, 0, 0) + "Z", fill=sv.lg(col + "_l", col + "_d"))
    sv.ellipse(0, 0, hw, ry, fill=sv.lg(col + "_ll", col + "_l"))
    sv.ellipse(0, 2, hw - 9, ry - 5, fill=sv.lg(col + "_d", col))
    inside()
    sv.path(f"M{-hw} 0A{hw} {ry} 0 0 0 {hw} 0" + bowl_body(hw, 0, 0) + "Z", fill=sv.lg(col + "_l", col + "_d"))
    sv.path(f"M{-hw} 0A{hw} {ry} 0 0 0 {hw} 0L{hw - 9} 2A{hw - 9} {ry - 5} 0 0 1 {-hw + 9} 2Z", fill=sv.lg(col + "_ll", col + "_l"))
    sv.hl(f"M{-hw + 16} 24Q{-hw + 26} 52 {-hw + 56} 62", w=7, op=0.6)


def sugar_heap(sv):
    mound(sv, 0, 4, 66, 30, sv.rg("white", "sky_ll", 0.45, 0.3, 0.8))
    for x, y in ((-30, -8), (-6, -18), (20, -12), (38, -2), (4, -4)):
        sv.rect(x - 5, y - 5, 10, 10, r=2, fill="white", sw=sv.sw * 0.6)
    sv.hl("M-44 -4Q-30 -20 -10 -22", w=5, op=0.8)


def oil_surface(sv):
    sv.ellipse(0, 6, 70, 11, fill=sv.lg("oil_l", "oil"))
    sv.hl("M-40 4Q-10 -2 24 2", w=5, op=0.8)
    sv.circle(40, 6, 3.5, fill="white", stroke=False, op=0.8)


@pic("ck2_sugarbowl", 200, 130)
def ck2_sugarbowl(sv):
    sv.shadow(100, 116, 74, 8, op=0.18)
    with sv.g(100, 40):
        small_bowl(sv, "straw", lambda: sugar_heap(sv))


@pic("ck2_oilbowl", 200, 130)
def ck2_oilbowl(sv):
    sv.shadow(100, 116, 74, 8, op=0.18)
    with sv.g(100, 40):
        small_bowl(sv, "mint", lambda: oil_surface(sv))


def pour(sv, col, inside, stream):
    """The small bowl tipped over the big one; the stream ends at (40, 215)."""
    stream()
    with sv.g(124, 70, 0.85, -70):
        small_bowl(sv, col, inside)


def sugar_stream(sv):
    sv.path("M112 128C86 144 56 176 46 214L34 214C42 170 70 136 96 120Z", fill=sv.lg("white", "sky_ll"), op=0.95)
    for x, y in ((90, 138), (72, 154), (58, 176), (48, 198), (80, 148), (54, 188)):
        sv.rect(x - 4, y - 4, 8, 8, r=2, fill="white", sw=sv.sw * 0.5)


def oil_stream(sv):
    sv.path("M112 128C86 144 58 176 48 214L34 214C42 170 70 136 96 120Z", fill=sv.lg("oil_l", "oil"))
    sv.hl("M88 140Q66 160 52 196", w=4, op=0.7)


@pic("ck2_sugarpour", 260, 230)
def ck2_sugarpour(sv):
    pour(sv, "straw", lambda: sugar_heap(sv), lambda: sugar_stream(sv))


@pic("ck2_oilpour", 260, 230)
def ck2_oilpour(sv):
    pour(sv, "mint", lambda: oil_surface(sv), lambda: oil_stream(sv))


# ======================= sieve =======================
# 320 x 170: the ring's centre at (120, 70), 100 x 24; the handle to the right.
SX, SY, SHW, SRY = 120, 70, 100, 24


@pic("ck2_sieve", 320, 170)
def ck2_sieve(sv):
    sv.shadow(SX, 160, 70, 7, op=0.16)
    # handle first, so the ring sits on it
    sv.path("M206 60L296 44Q312 42 314 56Q316 70 300 72L212 84Z", fill=sv.lg("wood_l", "wood_d"))
    sv.circle(302, 58, 6, fill="wood_d", sw=sv.sw * 0.7)
    sv.hl("M222 66L290 52", w=4, op=0.6)
    # the mesh: a net of crossed lines over a pale cup
    cup = f"M{SX - SHW + 6} {SY}C{SX - SHW + 10} {SY + 104} {SX + SHW - 10} {SY + 104} {SX + SHW - 6} {SY}Z"
    sv.path(cup, fill=sv.lg("grey_l", "grey"))
    clip = f"c{sv.n}"
    sv.n += 1
    sv.defs.append(f'<clipPath id="{clip}"><path d="{cup}"/></clipPath>')
    d = ""
    for k in range(-10, 12):
        x = SX + k * 16
        d += f"M{f(x - 60)} {SY}L{f(x + 40)} {SY + 100}M{f(x + 60)} {SY}L{f(x - 40)} {SY + 100}"
    sv.raw(f'<g clip-path="url(#{clip})">')
    sv.line(d, "grey_d", 3, op=0.55)
    sv.raw("</g>")
    sv.path(cup, fill=None)
    sv.ellipse(SX, SY, SHW, SRY, fill=None, stroke=True, sw=sv.sw * 3.4)
    sv.ellipse(SX, SY, SHW, SRY, fill=None, stroke="grey_l", sw=sv.sw * 1.6)
    sv.hl(f"M{SX - 78} {SY + 24}Q{SX - 66} {SY + 58} {SX - 34} {SY + 72}", w=6, op=0.7)


@pic("ck2_sieveflour", 190, 70)
def ck2_sieveflour(sv):
    # its lower edge follows the inside of the ring, whose centre is at (95, 45)
    sv.path("M6 45C20 20 50 8 95 8C140 8 170 20 184 45A89 20 0 0 1 6 45Z", fill=sv.rg("white", "cream_d", 0.45, 0.3, 0.85))
    sv.path("M60 30Q80 22 96 28Q112 20 132 28", fill=None, stroke="cream_dd", sw=4)
    sv.hl("M30 38Q50 18 84 16", w=6, op=0.9)


def hand(sv):
    """A pointing hand, the fingertip near the top left corner (about 20, 24)."""
    with sv.g(58, 78, 0.82, -35):
        sv.rect(-13, -80, 26, 86, r=13, fill=sv.lg("skin_l", "skin", 0, 0, 1, 0))
        sv.hl("M-5 -70V-40", w=5, op=0.8)
        sv.path("M-30 6C-32 -14 -16 -16 -8 -10L34 -12C46 -12 48 6 36 8C48 12 46 28 34 28C44 34 40 50 28 48"
                "C34 58 24 66 14 62L-10 62C-30 62 -32 40 -30 6Z", fill=sv.lg("skin_l", "skin", 0, 0, 1, 1))
        sv.path("M12 -10C20 -10 24 0 18 6M16 8C26 10 28 22 18 26M16 28C24 32 22 44 14 46", fill=None, stroke=True)
        sv.path("M-30 10C-44 4 -50 -12 -40 -18C-32 -22 -24 -10 -20 -2", fill=sv.lg("skin_l", "skin"))
        sv.rect(-22, 60, 46, 26, r=8, fill=sv.lg("sky_l", "sky"))


@pic("ck2_hand", 120, 140)
def ck2_hand(sv):
    hand(sv)


@pic("ck2_sievehand", 320, 170)
def ck2_sievehand(sv):
    # a hand closing round the end of the handle, the arm going off to the right
    sv.rect(298, 34, 20, 62, r=8, fill=sv.lg("sky_l", "sky"))
    sv.path("M262 40C262 24 292 22 300 32L308 84C306 98 276 100 268 88Z", fill=sv.lg("skin_l", "skin", 0, 0, 1, 1))
    sv.path("M262 56C252 56 250 70 262 72M264 72C254 74 254 86 266 88", fill=None, stroke=True)
    sv.path("M268 40C256 36 246 46 254 54C262 60 276 54 280 48", fill=sv.lg("skin_l", "skin"))
    sv.hl("M288 36Q298 50 300 70", w=5, op=0.7)


# ======================= machine =======================
# 560 x 430; layout (X, Y) sits at (X + 225, 350 - Y) here.
def mixer(sv, spin):
    # base slab under the bowl
    sv.shadow(290, 424, 262, 8, op=0.16)
    sv.rect(22, 380, 524, 40, r=20, fill=sv.lg("straw", "straw_d"))
    sv.ellipse(280, 384, 250, 14, fill=sv.lg("straw_ll", "straw_l"))
    # column at the back right
    sv.rect(440, 96, 90, 300, r=34, fill=sv.lg("straw_l", "straw", 0, 0, 1, 0))
    sv.hl("M456 130V360", w=8, op=0.5)
    # beaters hang from the head down into the bowl
    for bx in (200, 252):
        sv.outlined_stroke(f"M{bx} 116V196", "grey_l", 10)
        k = 26 if not spin else 11
        for s in (1.0, 0.55):
            w = k * s
            sv.outlined_stroke(f"M{bx} 190C{f(bx - w - 8)} 214 {f(bx - w)} 276 {bx} 282C{f(bx + w)} 276 {f(bx + w + 8)} 214 {bx} 190", "grey_l", 6)
    # the head, nose over the bowl's middle
    sv.path("M150 60C150 24 200 16 260 16L470 16C520 16 546 40 546 80C546 118 520 138 480 138L220 138C176 138 150 110 150 60Z",
            fill=sv.lg("straw_l", "straw"))
    sv.path("M170 96L540 96", fill=None, stroke="cream_l", sw=14)
    sv.path("M170 96L540 96", fill=None, stroke=True)
    sv.ellipse(226, 130, 40, 12, fill=sv.lg("grey_l", "grey"))
    sv.circle(508, 58, 16, fill=sv.rg("butter_l", "butter"))
    sv.hl("M200 40Q260 28 360 30", w=9, op=0.65)


@pic("ck2_mixer", 560, 430)
def ck2_mixer(sv):
    mixer(sv, False)


@pic("ck2_mixer_b", 560, 430)
def ck2_mixer_b(sv):
    mixer(sv, True)


def power(sv, cx, cy, r):
    sv.outlined_stroke(arc(cx, cy, r, -50, 230), "white", 9)
    sv.outlined_stroke(f"M{cx} {f(cy - r - 6)}V{f(cy - 2)}", "white", 9)


@pic("ck2_machinebtn", 100, 100)
def ck2_machinebtn(sv):
    sv.shadow(50, 94, 36, 5)
    sv.circle(50, 52, 42, fill="butter_d")
    sv.circle(50, 48, 42, fill=sv.rg("butter_l", "butter", 0.4, 0.3, 0.75))
    sv.hl(arc(50, 48, 33, 200, 250), w=5, op=0.8)
    power(sv, 50, 50, 20)


@pic("ck2_machinelamp", 110, 110)
def ck2_machinelamp(sv):
    sv.circle(55, 55, 52, fill="mint_ll", stroke=False, op=0.7)
    sv.circle(55, 57, 42, fill="mint_d")
    sv.circle(55, 53, 42, fill=sv.rg("mint_ll", "mint", 0.4, 0.3, 0.75))
    sv.hl(arc(55, 53, 33, 200, 250), w=5, op=0.8)
    power(sv, 55, 55, 20)


# ======================= particles =======================
@pic("ck2_flourdust", 40, 40)
def ck2_flourdust(sv):
    sv.circle(20, 20, 15, fill=sv.rg("white", "cream_l", 0.4, 0.35, 0.8), stroke="cream_dd", sw=3)


if __name__ == "__main__":
    svgkit.main(PICS)
