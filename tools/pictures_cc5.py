"""The pictures of the cupcake's topping-and-eating screen (cc5_*).

Run from anywhere: python3 tools/pictures_cc5.py [name-prefix ...]

Every topping is drawn in the frame of the bare cupcake (CUP_W x CUP_H), so the screen lays a topping
over its cupcake with the same rectangle, on the counter and, larger, on the eating plate. The same
drawing, moved and shrunk, is the topping's button in its palette. The bites repaint the eating
backdrop itself, so a bitten-off piece shows the wall behind.
"""
import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(__file__))
import svgkit  # noqa: E402
from svgkit import Svg, C, OL, f, rounded_poly, star_pts, arc  # noqa: E402
import objects as o  # noqa: E402

PICS, pic = svgkit.picture_set()


# ======================= the cupcake's frame =======================
CUP_W, CUP_H = 240, 300
OX, OY = 120, 150          # the middle of the cupcake's top, where toppings are centred
LINERS = {1: "straw", 2: "sky"}


def bare_cupcake(sv, liner):
    """The paper cup and the baked dome, filling the cupcake frame."""
    sv.shadow(120, 288, 84, 9, op=0.18)
    wrap = "M48 178L192 178L174 278Q172 286 164 286L76 286Q68 286 66 278Z"
    sv.path(wrap, fill=sv.lg(liner + "_l", liner))
    for x in (-54, -27, 0, 27, 54):
        sv.line(f"M{f(120 + x)} 186L{f(120 + x * 0.78)} 278", liner + "_d", 5, op=0.5)
    sv.path(wrap, fill=None)
    sv.path("M40 184Q30 176 38 160Q46 112 120 108Q194 112 202 160Q210 176 200 184Q160 194 120 192Q80 194 40 184Z",
            fill=sv.rg("butter_l", "wood", 0.45, 0.3, 0.8))
    sv.hl("M62 146Q80 124 112 120", w=6, op=0.6)


# ======================= the toppings, each around a centre (x, y) with a scale =======================
CREAM_COLS = ["straw", "mint", "butter", "sky", "lav"]
JAM_COLS = ["cherry", "orange", "straw", "lav", "kiwi"]


def cream(sv, k, x, y, s):
    col = CREAM_COLS[k - 1]
    with sv.g(x, y, s):
        tiers = [(-86, 10, 172, 44), (-66, -24, 132, 40), (-46, -54, 92, 36)]
        for (tx, ty, w, h) in tiers:
            sv.rect(tx, ty, w, h, r=h / 2, fill=sv.lg(col + "_l", col))
        sv.path("M-18 -50Q-4 -84 12 -88Q6 -70 20 -50Z", fill=sv.lg(col + "_l", col))
        sv.hl("M-68 26H-34M-50 -10H-24", w=6, op=0.85)


def jam(sv, k, x, y, s):
    col = JAM_COLS[k - 1]
    with sv.g(x, y, s):
        d = "M-84 -6Q-60 -22 -30 -16Q0 -26 30 -16Q60 -22 84 -6L84 4Q78 22 70 4Q60 -4 48 4Q44 34 34 30Q28 4 12 4Q4 18 -6 20"
        d += "Q-14 6 -28 4Q-36 28 -46 26Q-52 6 -60 4Q-70 18 -78 14Q-84 8 -84 -6Z"
        sv.path(d, fill=sv.lg(col + "_l", col + "_d"))
        sv.hl("M-64 -10Q-40 -18 -14 -14", w=5, op=0.8)


def choco(sv, k, x, y, s):
    with sv.g(x, y, s):
        if k == 1:        # chips scattered over the top
            for (cx, cy, r) in ((-50, 0, 1), (-16, -16, 1.1), (24, -4, 1), (56, 8, 0.9), (-32, 20, 0.9), (10, 18, 1)):
                with sv.g(cx, cy, r):
                    sv.path("M0 -12Q4 -4 11 4Q10 10 0 10Q-10 10 -11 4Q-4 -4 0 -12Z", fill=sv.lg("choc_l", "choc_d"), sw=3.5)
        elif k == 2:      # a zig-zag drizzle
            sv.outlined_stroke("M-70 -8L-44 14L-20 -14L4 14L28 -14L52 14L72 -6", "choc", 10)
            sv.hl("M-64 -6L-46 8", w=3, op=0.7)
        elif k == 3:      # a chocolate heart standing up
            sv.path("M0 34C-44 4 -44 -34 -18 -34C-8 -34 0 -26 0 -20C0 -26 8 -34 18 -34C44 -34 44 4 0 34Z",
                    fill=sv.rg("choc_l", "choc_d", 0.4, 0.3, 0.85))
            sv.hl("M-22 -22Q-30 -14 -26 -2", w=5, op=0.7)
        elif k == 4:      # a square of bar chocolate stuck in
            with sv.g(0, 0, 1.0, rot=-14):
                sv.rect(-34, -40, 68, 72, r=8, fill=sv.lg("choc_l", "choc_d"))
                for gx in (-16, 16):
                    for gy in (-20, 12):
                        sv.rect(gx - 12, gy - 12, 24, 24, r=4, fill=sv.lg("choc", "choc_l"), sw=3)
                sv.hl("M-26 -32H0", w=4, op=0.7)
        elif k == 5:      # two curls
            for (cx, rot) in ((-22, -20), (24, 16)):
                with sv.g(cx, 0, 1.0, rot=rot):
                    sv.rect(-10, -36, 20, 66, r=10, fill=sv.lg("choc_d", "choc_l", 0, 0, 1, 0))
                    sv.line("M-6 -24L6 -14M-6 -6L6 4M-6 12L6 22", "choc_d", 3, op=0.8)
        else:             # a white-chocolate star
            sv.path(rounded_poly(star_pts(0, 0, 42, 20, 5), 6), fill=sv.rg("wchoc_l", "wchoc", 0.4, 0.35, 0.8))
            sv.hl("M-10 -22L-2 -34", w=5, op=0.9)


SPRINKLE_COLS = ["straw", "mint", "butter", "sky", "lav", "orange"]


def candy(sv, k, x, y, s):
    with sv.g(x, y, s):
        rnd = random.Random(k)
        if k == 1:        # rainbow sprinkles
            for i in range(16):
                cx, cy = rnd.uniform(-66, 66), rnd.uniform(-26, 22)
                with sv.g(cx, cy, 1.0, rot=rnd.uniform(0, 180)):
                    sv.rect(-9, -3.5, 18, 7, r=3.5, fill=SPRINKLE_COLS[i % 6], sw=2.5)
        elif k == 2:      # round sugar pearls
            for i in range(10):
                cx, cy = rnd.uniform(-60, 60), rnd.uniform(-22, 20)
                sv.circle(cx, cy, 8, fill=sv.rg("white", SPRINKLE_COLS[i % 6], 0.35, 0.3, 0.9), sw=3)
        elif k == 3:      # a swirly lollipop
            sv.rect(-5, 0, 10, 60, r=5, fill=sv.lg("white", "cream_d"))
            sv.circle(0, -14, 30, fill=sv.rg("white", "straw_ll", 0.4, 0.35, 0.8))
            sv.line(arc(0, -14, 10, 0, 300), "straw", 6)
            sv.line(arc(0, -14, 20, 20, 320), "mint", 6)
        elif k == 4:      # jelly bears
            for (cx, col) in ((-32, "straw"), (0, "butter"), (32, "mint")):
                with sv.g(cx, 0, 0.9):
                    for ex in (-10, 10):
                        sv.circle(ex, -26, 7, fill=sv.lg(col + "_l", col), sw=3)
                    sv.circle(0, -14, 14, fill=sv.lg(col + "_l", col), sw=3)
                    sv.rect(-13, -4, 26, 30, r=12, fill=sv.lg(col + "_l", col), sw=3)
                    sv.circle(-4, -16, 2, fill=OL, stroke=False)
                    sv.circle(4, -16, 2, fill=OL, stroke=False)
        else:             # little candy hearts
            for (cx, cy, col) in ((-44, 4, "straw"), (-6, -14, "lav"), (34, 2, "sky"), (6, 18, "butter")):
                with sv.g(cx, cy, 0.9):
                    sv.path("M0 16C-22 2 -22 -16 -9 -16C-4 -16 0 -12 0 -9C0 -12 4 -16 9 -16C22 -16 22 2 0 16Z",
                            fill=sv.lg(col + "_l", col), sw=3)


def biscuit(sv, k, x, y, s):
    with sv.g(x, y, s):
        if k == 1:        # a round cookie stuck in, chocolate chips on it
            with sv.g(0, 0, 1.0, rot=-18):
                sv.ellipse(0, 0, 40, 40, fill=sv.rg("butter_l", "wood", 0.4, 0.35, 0.8))
                for (cx, cy) in ((-14, -12), (12, -18), (16, 10), (-10, 16), (0, 0)):
                    sv.circle(cx, cy, 5, fill="choc", sw=2.5)
        elif k == 2:      # two wafer rolls
            for (cx, rot) in ((-14, -16), (16, 12)):
                with sv.g(cx, -6, 1.0, rot=rot):
                    sv.rect(-9, -44, 18, 84, r=8, fill=sv.lg("butter_l", "wood"))
                    sv.line("M-8 -30L8 -40M-8 -10L8 -20M-8 10L8 0M-8 30L8 20", "wood_d", 3.5, op=0.8)
        elif k == 3:      # a star cookie with icing
            sv.path(rounded_poly(star_pts(0, 0, 44, 24, 5), 8), fill=sv.rg("butter_l", "wood", 0.4, 0.35, 0.8))
            sv.path(rounded_poly(star_pts(0, 2, 28, 15, 5), 5), fill=sv.lg("white", "straw_ll"), sw=3)
        elif k == 4:      # a heart biscuit with a jam window
            sv.path("M0 36C-48 6 -48 -34 -20 -34C-8 -34 0 -26 0 -20C0 -26 8 -34 20 -34C48 -34 48 6 0 36Z",
                    fill=sv.rg("butter_ll", "wood_l", 0.4, 0.3, 0.85))
            sv.path("M0 14C-20 2 -20 -14 -9 -14C-4 -14 0 -10 0 -7C0 -10 4 -14 9 -14C20 -14 20 2 0 14Z", fill=sv.lg("straw", "straw_d"), sw=3)
        elif k == 5:      # a sandwich cookie
            with sv.g(0, 0, 1.0, rot=10):
                sv.rect(-40, -24, 80, 20, r=10, fill=sv.lg("choc_l", "choc_d"))
                sv.rect(-36, -6, 72, 12, r=6, fill=sv.lg("white", "cream"), sw=3)
                sv.rect(-40, 4, 80, 20, r=10, fill=sv.lg("choc_l", "choc_d"))
                sv.hl("M-28 -18H0", w=4, op=0.6)
        else:             # a bear-face biscuit
            for ex in (-26, 26):
                sv.circle(ex, -28, 13, fill=sv.lg("butter_l", "wood"))
            sv.circle(0, 0, 38, fill=sv.rg("butter_l", "wood", 0.4, 0.35, 0.8))
            sv.ellipse(0, 10, 15, 11, fill=sv.lg("butter_ll", "butter_l"), sw=3)
            for ex in (-13, 13):
                sv.circle(ex, -8, 4, fill=OL, stroke=False)
            sv.circle(0, 6, 4, fill="choc", sw=2)


def fruit(sv, k, x, y, s):
    with sv.g(x, y, s):
        if k == 1:
            o.strawberry(sv, 0, -4, 2.1)
        elif k == 2:
            o.cherry(sv, 0, 6, 22)
        elif k == 3:      # a kiwi slice on its edge
            sv.circle(0, 0, 36, fill=sv.lg("choc_l", "choc"))
            sv.circle(0, 0, 30, fill=sv.rg("kiwi_l", "kiwi", 0.5, 0.5, 0.7), stroke=False)
            sv.circle(0, 0, 10, fill="kiwi_l", stroke=False)
            for i in range(10):
                a = math.radians(i * 36)
                sv.ellipse(18 * math.cos(a), 18 * math.sin(a), 2.4, 2.4, fill=OL, stroke=False)
        elif k == 4:      # an orange slice
            sv.path("M-40 10A40 40 0 0 1 40 10Z", fill=sv.lg("orange_l", "orange"))
            sv.path("M-30 10A30 30 0 0 1 30 10Z", fill=sv.rg("butter_ll", "orange_l", 0.5, 0.9, 0.9), sw=3)
            for a in (200, 240, 300, 340):
                r = math.radians(a)
                sv.line(f"M0 10L{f(30 * math.cos(r))} {f(10 + 30 * math.sin(r))}", "orange", 3.5)
        elif k == 5:      # a heap of blueberries
            for (cx, cy) in ((-24, 8), (0, 10), (24, 8), (-12, -10), (12, -10), (0, -28)):
                sv.circle(cx, cy, 14, fill=sv.rg("berry_l", "berry_d", 0.35, 0.3, 0.8), sw=3.5)
                sv.path(rounded_poly(star_pts(cx + 3, cy - 4, 4, 2, 5), 1), fill="berry_d", stroke=False)
        else:             # a bunch of grapes
            sv.line("M4 -40Q8 -50 16 -52", OL, 6)
            for (cx, cy) in ((-16, -26), (4, -28), (22, -22), (-8, -8), (12, -6), (2, 12)):
                sv.circle(cx, cy, 13, fill=sv.rg("lav_l", "lav_d", 0.35, 0.3, 0.8), sw=3.5)
            sv.path("M10 -40Q30 -52 36 -34Q22 -30 10 -40Z", fill=sv.lg("kiwi_l", "kiwi"), sw=3)


# category -> (drawer, styles, where it sits on the cupcake, scale there, colour of its button)
CATS = {
    "cream": (cream, 5, (0, -6), 1.0, "straw"),
    "jam": (jam, 5, (0, 34), 1.0, "cherry"),
    "choco": (choco, 6, (0, -6), 0.8, "choc"),
    "candy": (candy, 5, (0, -40), 0.85, "butter"),
    "biscuit": (biscuit, 6, (-46, -86), 0.8, "wood"),
    "fruit": (fruit, 6, (34, -100), 0.9, "kiwi"),
}


def topping_on_cup(sv, cat, k):
    draw, _, (dx, dy), s, _ = CATS[cat]
    draw(sv, k, OX + dx, OY + dy, s)


def badge(sv, col):
    sv.shadow(48, 88, 32, 5)
    sv.circle(48, 48, 40, fill=sv.rg("white", col + "_l", 0.4, 0.35, 0.85))


def make_topping(cat, k):
    @pic(f"cc5_{cat}{k}", CUP_W, CUP_H)
    def _(sv):
        topping_on_cup(sv, cat, k)

    @pic(f"cc5_b_{cat}{k}", 96, 96)
    def _b(sv):
        badge(sv, "cream" if cat not in ("cream",) else CREAM_COLS[k - 1])
        CATS[cat][0](sv, k, 48, 50, 0.46 if cat in ("cream", "jam") else 0.62)


for _cat, (_d, _n, _a, _s, _c) in CATS.items():
    for _k in range(1, _n + 1):
        make_topping(_cat, _k)


# ======================= the cupcakes themselves =======================
for _n, _liner in LINERS.items():
    def _make(n, liner):
        @pic(f"cc5_cup{n}", CUP_W, CUP_H)
        def _(sv):
            bare_cupcake(sv, liner)
    _make(_n, _liner)


@pic("cc5_ghost", CUP_W, CUP_H)
def cc5_ghost(sv):
    """Where the second cupcake will stand: a pale paper cup and a plus, inviting a tap. Drawn a little
    smaller than the cupcake, so its pulse never peeks out from behind the real one."""
    with sv.g(120 * 0.12, 200 * 0.12, 0.88):
        sv.shadow(120, 288, 84, 9, op=0.10)
        sv.path("M48 178L192 178L174 278Q172 286 164 286L76 286Q68 286 66 278Z", fill="white", stroke="sky", op=0.6, sw=5)
        sv.path("M40 184Q30 176 38 160Q46 112 120 108Q194 112 202 160Q210 176 200 184Q160 194 120 192Q80 194 40 184Z",
                fill="white", stroke="sky", op=0.6, sw=5)
        sv.circle(120, 176, 38, fill=sv.rg("sky_l", "sky", 0.4, 0.35, 0.8))
        sv.outlined_stroke("M120 154V198M98 176H142", "white", 12)


# ======================= the decorating kitchen =======================
def kitchen(sv):
    o.wall(sv, 0, 0, 1024, 440, "cream_l", "cream", 64, "#F4DDBD", 3, ox=0, oy=440)
    o.window(sv, 120, 70, 250, 170)
    o.shelf(sv, 430, 230, 170)
    o.jar(sv, 470, 226, 46, 60, lid="mint", fill_col=("straw_l", "straw"))
    o.jar(sv, 545, 226, 40, 48, lid="butter", fill_col=("choc_l", "choc"))
    o.counter(sv, 440, 1024, 328)


@pic("cc5_bg", 1024, 768)
def cc5_bg(sv):
    kitchen(sv)


@pic("cc5_tray", 260, 460)
def cc5_tray(sv):
    sv.rect(12, 20, 242, 436, r=36, fill=OL, stroke=False, op=0.15)
    sv.rect(6, 6, 246, 440, r=36, fill=sv.lg("wood_l", "wood"))
    sv.rect(20, 20, 218, 412, r=26, fill=sv.lg("cream_l", "cream"))
    for row in range(3):
        for col in range(2):
            sv.ellipse(74 + col * 110, 124 + row * 120, 44, 40, fill="cream_d", stroke=False, op=0.7)
    sv.hl("M40 13H160", w=5, op=0.6)


@pic("cc5_bar", 880, 108)
def cc5_bar(sv):
    sv.rect(10, 20, 864, 84, r=42, fill=OL, stroke=False, op=0.15)
    sv.rect(6, 8, 868, 92, r=46, fill=sv.lg("wood_l", "wood"))
    sv.rect(20, 20, 840, 68, r=34, fill=sv.lg("cream_l", "cream"))
    sv.rect(226, 24, 8, 60, r=4, fill="wood", stroke=False)
    sv.hl("M50 14H300", w=5, op=0.6)


def round_btn(sv, cx, cy, r, col):
    sv.shadow(cx, cy + r + 2, r * 0.85, r * 0.1, op=0.18)
    sv.circle(cx, cy + r * 0.08, r, fill=C[col + "_d"])
    sv.circle(cx, cy, r, fill=sv.rg(col + "_l", col, 0.4, 0.3, 0.75))
    sv.hl(arc(cx, cy, r * 0.78, 200, 250), w=r * 0.1, op=0.75)


for _cat, (_d, _n, _a, _s, _col) in CATS.items():
    def _make_cat(cat, col, draw):
        @pic(f"cc5_cat_{cat}", 100, 100)
        def _(sv):
            round_btn(sv, 50, 46, 44, col)
            sv.circle(50, 46, 32, fill=sv.rg("white", "cream", 0.4, 0.35, 0.85), stroke=False)
            draw(sv, 1, 50, 48, 0.42 if cat in ("cream", "jam") else 0.56)
    _make_cat(_cat, _col, _d)


for _n, _liner in LINERS.items():
    def _make_tab(n, liner):
        @pic(f"cc5_tab{n}", 100, 100)
        def _(sv):
            round_btn(sv, 50, 46, 44, "mint" if n == 1 else "lav")
            with sv.g(50 - 120 * 0.3, 46 - 160 * 0.3, 0.3):
                bare_cupcake(sv, liner)
                cream(sv, 1 if n == 1 else 4, OX, OY - 6, 1.0)
    _make_tab(_n, _liner)


@pic("cc5_mark", 120, 120)
def cc5_mark(sv):
    """The ring round the chosen cupcake's tab."""
    sv.circle(60, 58, 53, fill=None, stroke=OL, sw=14)
    sv.circle(60, 58, 53, fill=None, stroke="butter", sw=8)
    for a in (30, 150, 270):
        r = math.radians(a)
        x, y = 60 + 53 * math.cos(r), 58 + 53 * math.sin(r)
        sv.path(rounded_poly(star_pts(x, y, 12, 6, 5), 2), fill=sv.lg("butter_ll", "butter_d"), sw=3)


# ======================= the eating table =======================
EAT = {1: (-170, -30), 2: (170, -30)}     # the eating cupcakes' centres (layout), 1.2 times the counter size
EAT_S = 1.2


def eat_backdrop(sv):
    o.wall(sv, 0, 0, 1024, 470, "lav_ll", "sky_ll", 72, "#DCD3F5", 3, oy=470)
    # bunting
    sv.line("M60 96Q512 150 964 96", OL, 4)
    cols = ("straw", "butter", "mint", "sky", "lav_l")
    for i in range(13):
        t = (i + 0.5) / 13
        x = 60 + 904 * t
        y = 96 + 4 * 27 * t * (1 - t)
        col = cols[i % 5]
        sv.path(f"M{f(x - 22)} {f(y - 2)}L{f(x + 22)} {f(y + 2)}L{f(x)} {f(y + 38)}Z", fill=sv.lg("white", col))
    # the table with a checked cloth
    sv.rect(-10, 470, 1044, 310, fill=sv.lg("white", "straw_ll"))
    d = ""
    for gx in range(0, 1024, 64):
        d += f"M{gx + 16} 470V768"
    sv.line(d, "straw_l", 22, op=0.45)
    d = ""
    for gy in range(502, 768, 64):
        d += f"M0 {gy}H1024"
    sv.line(d, "straw_l", 22, op=0.45)
    sv.line("M-10 470H1034", OL, 4)
    o.plate(sv, 512, 606, 380)


@pic("cc5_eat_bg", 1024, 768)
def cc5_eat_bg(sv):
    eat_backdrop(sv)


def sx(x):
    return x + 512


def sy(y):
    return 384 - y


def circles_clip(sv, circles):
    gid = f"c{sv.n}"
    sv.n += 1
    sv.defs.append(f'<clipPath id="{gid}">' + "".join(
        f'<circle cx="{f(sx(x))}" cy="{f(sy(y))}" r="{f(r)}"/>' for (x, y, r) in circles) + "</clipPath>")
    return gid


def cup_clip(sv, n):
    """An eating cupcake's silhouette (paper cup and everything on top), so a bite's sponge edge stays on the cake."""
    gid = f"c{sv.n}"
    sv.n += 1
    cx, cy = EAT[n]

    def P(x, y):
        return (sx(cx) + (x - CUP_W / 2) * EAT_S, sy(cy) + (y - CUP_H / 2) * EAT_S)
    cup = [P(48, 178), P(192, 178), P(174, 286), P(66, 286)]
    ex, ey = P(120, 136)
    sv.defs.append(f'<clipPath id="{gid}"><path d="M{" L".join(f"{f(x)} {f(y)}" for x, y in cup)}Z"/>'
                   f'<ellipse cx="{f(ex)}" cy="{f(ey)}" rx="{f(88 * EAT_S)}" ry="{f(110 * EAT_S)}"/></clipPath>')
    return gid


def crumbs(sv, pts):
    for (x, y, r) in pts:
        sv.circle(sx(x), sy(y), r, fill=sv.lg("butter_ll", "wood"), sw=2.5)


# each bite: the cupcake it is taken from, the circles of the bite, its crumbs on the plate
BITES = [
    (1, [(-70, 30, 46), (-96, 72, 36), (-62, -14, 30)], [(-60, -214, 5), (-40, -222, 4)]),
    (1, [(-270, 30, 48), (-240, 76, 40), (-170, 104, 42)], [(-280, -216, 5), (-250, -224, 4), (-300, -222, 3.5)]),
    (2, [(270, 30, 46), (244, 72, 36), (278, -14, 30)], [(286, -216, 5), (300, -224, 4)]),
    (2, [(70, 30, 48), (100, 76, 40), (170, 104, 42)], [(60, -216, 5), (40, -224, 4), (80, -226, 3.5)]),
]


def make_bite(i):
    n, circles, crumb = BITES[i]

    @pic(f"cc5_bite{i + 1}", 1024, 768)
    def _(sv):
        sil = cup_clip(sv, n)
        hole = circles_clip(sv, circles)
        with sv.g(clip=sil):
            for (x, y, r) in circles:
                sv.circle(sx(x), sy(y), r + 16, fill=None, stroke=True, sw=8)
            for (x, y, r) in circles:
                sv.circle(sx(x), sy(y), r + 14, fill=sv.lg("butter_ll", "butter_l"), stroke=False)
            for (x, y, r) in circles:
                sv.circle(sx(x), sy(y), r + 2, fill=None, stroke=True, sw=8)
        with sv.g(clip=hole):
            eat_backdrop(sv)
        crumbs(sv, crumb)


for _i in range(4):
    make_bite(_i)


@pic("cc5_bite5", 1024, 768)
def cc5_bite5(sv):
    """All gone: the table again, two empty paper cups lying on the plate and crumbs."""
    gid = f"c{sv.n}"
    sv.n += 1
    sv.defs.append(f'<clipPath id="{gid}"><rect x="{f(sx(-330))}" y="{f(sy(190))}" width="660" height="380"/></clipPath>')
    with sv.g(clip=gid):
        eat_backdrop(sv)
    for n, (cx, _cy) in EAT.items():
        liner = LINERS[n]
        with sv.g(sx(cx), sy(-176), 1.0, rot=-8 if n == 1 else 8):
            sv.path("M-70 -18L70 -18L56 18Q54 24 46 24L-46 24Q-54 24 -56 18Z", fill=sv.lg(liner + "_l", liner))
            for x in (-40, -14, 14, 40):
                sv.line(f"M{x} -12L{f(x * 0.8)} 18", liner + "_d", 4, op=0.5)
    rnd = random.Random(5)
    crumbs(sv, [(rnd.uniform(-280, 280), -214 + rnd.uniform(-14, 14), rnd.uniform(3.5, 6.5)) for _ in range(16)])


@pic("cc5_smile", 200, 120)
def cc5_smile(sv):
    """A happy 'yum' face over the table once everything is eaten."""
    sv.circle(100, 60, 52, fill=sv.rg("butter_ll", "butter", 0.4, 0.35, 0.8))
    for ex in (80, 120):
        sv.line(f"M{ex - 9} 52Q{ex} 40 {ex + 9} 52", OL, 5)
    sv.path("M72 70Q100 100 128 70Q120 92 100 94Q80 92 72 70Z", fill="straw_d", sw=4)
    sv.path("M108 84Q118 80 122 90Q114 96 108 92Z", fill="straw_l", sw=3)
    sv.hl(arc(100, 60, 40, 200, 250), w=5, op=0.8)


if __name__ == "__main__":
    svgkit.main(PICS)
