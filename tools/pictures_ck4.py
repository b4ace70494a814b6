"""The pictures of the cake's decorating-and-eating screen (ck4_*).

Run from anywhere: python3 tools/pictures_ck4.py [name-prefix ...]

The cake stands on its plate at a fixed place of the screen, and every decoration is drawn in the
frame of the layer it belongs to, so the screen only stretches each picture over its layer. The bites
repaint the backdrop itself (the same drawing, shifted), so a bitten-off piece shows the kitchen behind.
Layout coordinates here are the screen's: origin at the centre, y up; the frames turn them into SVG ones.
"""
import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(__file__))
import svgkit  # noqa: E402
from svgkit import Svg, C, OL, f, poly, rounded_poly, star_pts, arc  # noqa: E402
import objects as o  # noqa: E402

PICS, pic = svgkit.picture_set()


# ======================= where things stand (layout units) =======================
CX = -150                     # the cake's centre line
PLATE_Y, PLATE_RX, PLATE_RY = -258, 275, 44
# layer: width, side height, depth of its top ellipse, bottom centre, room above for toppings
LAYERS = {1: dict(w=230, h=88, ry=17, yb=-21, up=190),
          2: dict(w=330, h=100, ry=23, yb=-121, up=40),
          3: dict(w=440, h=115, ry=30, yb=-236, up=40)}
for _L in LAYERS.values():
    _L["yt"] = _L["yb"] + _L["h"]


class Frame:
    """A picture's rectangle on the screen; X and Y turn layout points into the picture's own."""
    def __init__(self, left, right, bottom, top):
        self.left, self.right, self.bottom, self.top = left, right, bottom, top
        self.w, self.h = right - left, top - bottom

    def X(self, x):
        return x - self.left

    def Y(self, y):
        return self.top - y

    def pt(self, x, y):
        return f"{f(self.X(x))} {f(self.Y(y))}"

    def centre(self):
        return ((self.left + self.right) / 2, (self.bottom + self.top) / 2)


def layer_frame(n):
    L = LAYERS[n]
    return Frame(CX - L["w"] / 2 - 40, CX + L["w"] / 2 + 40, L["yb"] - L["ry"] - 40, L["yt"] + L["ry"] + L["up"])


SCREEN = Frame(-512, 512, -384, 384)
CAKE = Frame(CX - 300, CX + 300, -320, 260)


def front(L, dx, y0):
    """The front curve of a layer at height y0: lower at the middle, as a cylinder seen from above."""
    half = L["w"] / 2
    t = max(0.0, 1 - (dx / half) ** 2)
    return y0 - L["ry"] * math.sqrt(t)


def curve_path(fr, L, y0, depth, x0=None, x1=None, n=90):
    """Points along a front curve, right to left, pushed down by depth(dx)."""
    half = L["w"] / 2
    x0 = -half if x0 is None else x0
    x1 = half if x1 is None else x1
    pts = []
    for i in range(n + 1):
        dx = x1 - (x1 - x0) * i / n
        pts.append(fr.pt(CX + dx, front(L, dx, y0) - depth(dx)))
    return " L".join(pts)


# ======================= the backdrop =======================
def backdrop(sv):
    """The kitchen behind the cake, drawn in screen-sized SVG coordinates (1024 x 768)."""
    o.wall(sv, 0, 0, 1024, 440, "cream_l", "cream", 64, "#F4DDBD", 3, ox=0, oy=440)
    o.counter(sv, 440, 1024, 328)
    # bunting across the top of the wall
    sv.line("M150 112Q470 150 790 112", OL, 4)
    cols = ("straw", "butter", "mint", "sky", "lav_l")
    for i in range(9):
        t = (i + 0.5) / 9
        x = 150 + 640 * t
        y = 112 + 4 * 19 * t * (1 - t)
        col = cols[i % 5]
        sv.path(f"M{f(x - 24)} {f(y - 2)}L{f(x + 24)} {f(y + 2)}L{f(x)} {f(y + 40)}Z", fill=sv.lg(col if col != "lav_l" else "lav_ll", col if col != "lav_l" else "lav_l"))
    o.shelf(sv, 800, 250, 190)
    o.jar(sv, 850, 246, 48, 64, lid="straw")
    o.jar(sv, 930, 246, 44, 52, lid="mint", fill_col=("choc_l", "choc"))


@pic("ck4_bg", 1024, 768)
def ck4_bg(sv):
    backdrop(sv)


# ======================= the plate and the bare cake =======================
def plate(sv, fr):
    x, y = fr.X(CX), fr.Y(PLATE_Y)
    sv.shadow(x, y + 40, PLATE_RX * 0.95, 14, op=0.18)
    sv.path(f"M{f(x - PLATE_RX)} {f(y)}Q{f(x - PLATE_RX + 10)} {f(y + 40)} {f(x - PLATE_RX * 0.6)} {f(y + PLATE_RY + 4)}"
            f"L{f(x + PLATE_RX * 0.6)} {f(y + PLATE_RY + 4)}Q{f(x + PLATE_RX - 10)} {f(y + 40)} {f(x + PLATE_RX)} {f(y)}Z",
            fill=sv.lg("sky_l", "sky"))
    sv.ellipse(x, y, PLATE_RX, PLATE_RY, fill=sv.lg("white", "sky_ll"))
    sv.ellipse(x, y + 2, PLATE_RX * 0.78, PLATE_RY * 0.68, fill=None, stroke="sky_l", sw=5)
    sv.hl(f"M{f(x - PLATE_RX * 0.8)} {f(y + 12)}Q{f(x - PLATE_RX * 0.55)} {f(y + 30)} {f(x - PLATE_RX * 0.2)} {f(y + 34)}", w=6, op=0.8)


def layer_side_path(fr, L):
    half = L["w"] / 2
    xl, xr = CX - half, CX + half
    return (f"M{fr.pt(xl, L['yt'])}L{fr.pt(xl, L['yb'])}A{f(half)} {f(L['ry'])} 0 0 0 {fr.pt(xr, L['yb'])}"
            f"L{fr.pt(xr, L['yt'])}Z")


def bare_layer(sv, fr, L):
    half = L["w"] / 2
    sv.shadow(fr.X(CX), fr.Y(L["yb"] - L["ry"] + 4), half * 1.02, 9, op=0.16)
    sv.path(layer_side_path(fr, L), fill=sv.lg("butter_l", "butter_d", 0, 0, 1, 0.2))
    sv.ellipse(fr.X(CX), fr.Y(L["yt"]), half, L["ry"], fill=sv.lg("butter_ll", "butter_l"))
    sv.hl(f"M{fr.pt(CX - half + 16, L['yt'] - 14)}L{fr.pt(CX - half + 16, L['yb'] - 2)}", w=7, op=0.45)


@pic("ck4_plate", CAKE.w, CAKE.h)
def ck4_plate(sv):
    plate(sv, CAKE)


def make_layer(n):
    fr = layer_frame(n)

    @pic(f"ck4_layer{n}", fr.w, fr.h)
    def _(sv):
        bare_layer(sv, fr, LAYERS[n])


for _n in LAYERS:
    make_layer(_n)


# ======================= cream (top and drips) =======================
CREAM = [  # light, main, edge
    ("white", "cream_d", "drip"),
    ("straw_ll", "straw_l", "scallop"),
    ("choc_l", "choc", "drip"),
    ("mint_ll", "mint_l", "wave"),
    ("#FFE3CC", "orange_l", "scallop"),
    ("sky_ll", "sky_l", "drip"),
    ("lav_ll", "lav_l", "wave"),
]


def edge_depth(kind, L, seed):
    half = L["w"] / 2
    if kind == "scallop":
        n = max(5, int(L["w"] / 40))
        step = L["w"] / n
        return lambda dx: 10 * abs(math.sin(math.pi * (dx + half) / step)) + 6
    if kind == "wave":
        return lambda dx: 9 + 7 * math.sin(dx / L["w"] * 2 * math.pi * 4.5)
    rnd = random.Random(seed)
    drops = []
    x = -half + 14
    while x < half - 10:
        drops.append((x, rnd.uniform(14, 34), rnd.uniform(7, 10)))
        x += rnd.uniform(26, 40)

    def d(dx):
        v = 6
        for (cx, dep, wid) in drops:
            u = (dx - cx) / wid
            if abs(u) < 1:
                v = max(v, 6 + dep * math.sqrt(1 - u * u))
        return v
    return d


def cream_on(sv, fr, L, style):
    light, main, kind = CREAM[style - 1]
    half = L["w"] / 2 + 4
    Lc = dict(L, w=L["w"] + 8, ry=L["ry"] + 3)
    top = L["yt"] + 2
    depth = edge_depth(kind, Lc, style * 7 + L["w"])
    d = (f"M{fr.pt(CX - half, top)}A{f(half)} {f(Lc['ry'])} 0 0 1 {fr.pt(CX + half, top)}"
         f"L{curve_path(fr, Lc, top, depth)}Z")
    sv.path(d, fill=sv.lg(light, main))
    # a soft shine across the top
    sv.hl(f"M{fr.pt(CX - half * 0.55, top + L['ry'] * 0.45)}Q{fr.pt(CX, top + L['ry'] * 0.8)} {fr.pt(CX + half * 0.35, top + L['ry'] * 0.55)}", w=6, op=0.7)
    if style in (2, 5, 7):   # piped rosettes along the back rim
        n = max(5, int(L["w"] / 34))
        for i in range(n):
            a = math.pi * (0.08 + 0.84 * i / (n - 1))
            px = CX - math.cos(a) * (half - 8)
            py = top + math.sin(a) * (Lc["ry"] - 5)
            sv.circle(fr.X(px), fr.Y(py), 8, fill=sv.rg("white", main, 0.4, 0.35, 0.8), sw=3)


def make_cream(style, n):
    fr = layer_frame(n)

    @pic(f"ck4_cream{style}_l{n}", fr.w, fr.h)
    def _(sv):
        cream_on(sv, fr, LAYERS[n], style)


# ======================= decor (a band round the side) =======================
SPRINKLE_COLS = ("straw", "butter", "mint", "sky", "lav", "white")


def decor_piece(sv, style, i, s=1.0):
    """One piece of decor band style, centred at the origin, drawn in SVG units."""
    if style == 1:
        col = SPRINKLE_COLS[i % 6]
        with sv.g(0, 0, s, rot=(i * 47) % 180 - 90):
            sv.rect(-8, -3, 16, 6, r=3, fill=col, sw=2.5)
    elif style == 2:
        sv.circle(0, 0, 6 * s, fill=sv.rg("white", "cream_d", 0.4, 0.35, 0.8), sw=3)
    elif style == 3:
        with sv.g(0, 0, s):
            sv.path("M0 8C-14 -2 -10 -12 -4 -12C-1 -12 0 -9 0 -8C0 -9 1 -12 4 -12C10 -12 14 -2 0 8Z",
                    fill=sv.lg("straw_l", "straw_d"), sw=3)
    elif style == 4:
        with sv.g(0, 0, s):
            sv.path(rounded_poly(star_pts(0, 0, 11, 5, 5), 2), fill=sv.lg("butter_ll", "butter_d"), sw=3)
    elif style == 6:
        pass
    elif style == 7:
        col = ("straw", "mint", "sky", "butter", "lav")[i % 5]
        sv.circle(0, 0, 8 * s, fill=sv.rg(col + "_l", col, 0.4, 0.35, 0.8), sw=3)
        sv.circle(-2.5 * s, -2.5 * s, 2.2 * s, fill="white", stroke=False, op=0.85)


def decor_on(sv, fr, L, style):
    half = L["w"] / 2
    mid = L["yb"] + L["h"] * 0.42
    if style == 5:   # a ribbon with a bow at the front
        up = curve_path(fr, L, mid + 9, lambda dx: 0, n=40)
        down = curve_path(fr, L, mid - 9, lambda dx: 0, x0=half, x1=-half, n=40)
        sv.path(f"M{up} L{down}Z", fill=sv.lg("sky_l", "sky_d"))
        sv.hl(f"M{curve_path(fr, L, mid + 4, lambda dx: 0, x0=-half * 0.7, x1=-half * 0.2, n=10)}", w=3, op=0.7)
        bx, by = fr.X(CX), fr.Y(front(L, 0, mid))
        for side in (-1, 1):
            sv.path(f"M{f(bx)} {f(by)}L{f(bx + side * 10)} {f(by + 26)}L{f(bx + side * 18)} {f(by + 20)}Z", fill=sv.lg("sky", "sky_d"), sw=3)
            sv.path(f"M{f(bx)} {f(by)}C{f(bx + side * 10)} {f(by - 22)} {f(bx + side * 30)} {f(by - 14)} {f(bx + side * 26)} {f(by)}"
                    f"C{f(bx + side * 30)} {f(by + 14)} {f(bx + side * 10)} {f(by + 12)} {f(bx)} {f(by)}Z", fill=sv.lg("sky_l", "sky"), sw=3.5)
        sv.circle(bx, by, 7, fill=sv.lg("sky_l", "sky_d"), sw=3.5)
        return
    if style == 6:   # a zigzag piping line
        n = max(8, int(L["w"] / 22))
        pts = []
        for i in range(n * 2 + 1):
            dx = -half + 6 + (L["w"] - 12) * i / (n * 2)
            pts.append(fr.pt(CX + dx, front(L, dx, mid) + (9 if i % 2 else -9)))
        sv.outlined_stroke("M" + " L".join(pts), "mint_l", 7)
        return
    gap = {1: 20, 2: 26, 3: 34, 4: 34, 7: 26}[style]
    n = int((L["w"] * 0.9) / gap)
    for i in range(n):
        dx = -L["w"] * 0.45 + gap * (i + 0.5)
        row = 0
        if style in (1, 2, 7):
            row = 8 if i % 2 else -8
        squash = math.sqrt(max(0.2, 1 - (dx / half) ** 2))
        with sv.g(fr.X(CX + dx), fr.Y(front(L, dx, mid + row))):
            with sv.g(0, 0, 1.0):
                sv.raw(f'<g transform="scale({squash:.2f} 1)">')
                decor_piece(sv, style, i)
                sv.raw("</g>")


def make_decor(style, n):
    fr = layer_frame(n)

    @pic(f"ck4_decor{style}_l{n}", fr.w, fr.h)
    def _(sv):
        decor_on(sv, fr, LAYERS[n], style)


# ======================= borders: flowers, pearls, chocolates =======================
FLOWERS = [  # petals light, petals, centre, petal count, petal shape
    ("straw_ll", "straw_l", "butter", 5, "round"),
    ("white", "cream_d", "butter", 8, "thin"),
    ("butter_ll", "butter", "choc_l", 6, "round"),
    ("sky_ll", "sky", "butter_l", 5, "round"),
    ("lav_ll", "lav_l", "white", 6, "thin"),
    ("straw_l", "rose", "rose", 0, "rose"),
    ("mint_ll", "mint_l", "straw_l", 5, "heart"),
]


def flower(sv, x, y, r, style):
    light, main, centre, n, shape = FLOWERS[style - 1]
    with sv.g(x, y, r / 20):
        if shape == "rose":
            sv.circle(0, 0, 20, fill=sv.rg(light, main, 0.4, 0.35, 0.8))
            sv.line("M-2 -2Q4 -8 8 -2Q10 8 0 10Q-12 10 -12 -2Q-10 -14 4 -14", OL, 3.5)
            return
        for i in range(n):
            a = 360 * i / n
            with sv.g(0, 0, 1.0, rot=a):
                if shape == "thin":
                    sv.ellipse(0, -12, 5.5, 11, fill=sv.lg(light, main), sw=3)
                elif shape == "heart":
                    sv.path("M0 -2C-12 -8 -12 -20 -5 -22C-2 -22 0 -19 0 -18C0 -19 2 -22 5 -22C12 -20 12 -8 0 -2Z", fill=sv.lg(light, main), sw=3)
                else:
                    sv.circle(0, -11, 10, fill=sv.lg(light, main), sw=3.5)
        sv.circle(0, 0, 7.5, fill=sv.rg("white", centre, 0.4, 0.35, 0.8), sw=3.5)


def leaf(sv, x, y, rot, s=1.0):
    with sv.g(x, y, s, rot):
        sv.path("M0 0Q8 -10 20 -2Q8 8 0 0Z", fill=sv.lg("leaf_l", "leaf"), sw=3)


PEARLS = [("white", "cream_dd"), ("straw_ll", "straw_l"), ("butter_ll", "butter_d"), ("sky_ll", "sky"), ("mint_ll", "mint")]


def pearl(sv, x, y, r, style, i=0):
    light, main = PEARLS[style - 1]
    if style == 5 and i % 2:
        light, main = "straw_ll", "straw_l"
    sv.circle(x, y, r, fill=sv.rg(light, main, 0.38, 0.32, 0.85), sw=3)
    sv.circle(x - r * 0.35, y - r * 0.35, r * 0.25, fill="white", stroke=False, op=0.9)


def choco(sv, x, y, s, style, i=0):
    with sv.g(x, y, s):
        if style == 1:   # dark squares
            sv.rect(-11, -11, 22, 22, r=4, fill=sv.lg("choc_l", "choc_d"), sw=3)
            sv.line("M-5 -5H5", "choc_l", 3, op=0.8)
        elif style == 2:   # truffles
            sv.circle(0, 0, 11, fill=sv.rg("choc_l", "choc", 0.4, 0.35, 0.8), sw=3)
            sv.circle(-3, -4, 2, fill=("butter", "straw", "mint")[i % 3], stroke=False)
            sv.circle(4, 1, 2, fill=("sky", "butter", "straw")[i % 3], stroke=False)
        elif style == 3:   # white chocolate hearts
            sv.path("M0 10C-16 -2 -12 -14 -5 -14C-2 -14 0 -11 0 -10C0 -11 2 -14 5 -14C12 -14 16 -2 0 10Z", fill=sv.lg("cream_l", "cream_dd"), sw=3)
        elif style == 4:   # wafer sticks standing up
            sv.rect(-6, -34, 12, 40, r=5, fill=sv.lg("choc_l", "choc_d", 0, 0, 1, 0), sw=3)
            sv.line("M-3 -28V0", "choc_l", 2.5, op=0.8)
        else:   # drops with a tip
            sv.path("M0 -14Q3 -6 10 0Q12 8 0 9Q-12 8 -10 0Q-3 -6 0 -14Z", fill=sv.lg("straw_l", "choc"), sw=3)


def border_on(sv, fr, L, kind, style):
    half = L["w"] / 2
    yb = L["yb"] + 4
    if kind == "flower":
        r = 15 if L["w"] < 300 else 18
        gap = r * 2.05
        n = int(L["w"] / gap)
        for i in range(n):
            dx = -half + (L["w"] - (n - 1) * gap) / 2 + gap * i
            x, y = fr.X(CX + dx), fr.Y(front(L, dx, yb))
            if i < n - 1:
                leaf(sv, x + r * 0.6, y + 4, 20 if i % 2 else -10, r / 18)
        for i in range(n):
            dx = -half + (L["w"] - (n - 1) * gap) / 2 + gap * i
            flower(sv, fr.X(CX + dx), fr.Y(front(L, dx, yb)), r, style)
    elif kind == "pearl":
        r = 8 if L["w"] < 300 else 10
        n = int(L["w"] / (2 * r + 1))
        gap = L["w"] / n
        for i in range(n):
            dx = -half + gap * (i + 0.5)
            rr = r * (0.75 if style == 5 and i % 2 else 1)
            pearl(sv, fr.X(CX + dx), fr.Y(front(L, dx, yb)), rr, style, i)
    else:
        s = 0.85 if L["w"] < 300 else 1.0
        gap = {1: 25, 2: 24, 3: 30, 4: 14, 5: 24}[style] * s
        n = int(L["w"] / gap)
        for i in range(n):
            dx = -half + gap * (i + 0.5)
            choco(sv, fr.X(CX + dx), fr.Y(front(L, dx, yb)), s, style, i)


def make_border(kind, style, n):
    fr = layer_frame(n)

    @pic(f"ck4_{kind if kind != 'choc' else 'choco'}{style}_l{n}", fr.w, fr.h)
    def _(sv):
        border_on(sv, fr, LAYERS[n], kind, style)


# ======================= dolls and fruit on the top layer =======================
def mini_face(sv, x, y, s=1.0, cheeks=True):
    with sv.g(x, y, s):
        for ex in (-8, 8):
            sv.ellipse(ex, -2, 3.2, 4.2, fill=OL, stroke=False)
            sv.circle(ex + 1, -3.5, 1.2, fill="white", stroke=False)
        if cheeks:
            for ex in (-14, 14):
                sv.ellipse(ex, 5, 4, 2.5, fill="straw", stroke=False, op=0.5)
        sv.line("M-5 5Q0 10 5 5", OL, 2.6)


def doll(sv, x, y, style):
    """A figurine standing with its feet at (x, y), about 120 tall."""
    with sv.g(x, y):
        sv.shadow(0, 0, 34, 7, op=0.18)
        if style == 1:   # teddy bear
            body = ("wood_l", "wood_d")
            sv.ellipse(0, -30, 30, 32, fill=sv.lg(*body))
            sv.ellipse(0, -26, 17, 20, fill=sv.lg("cream_l", "wood_l"), sw=3)
            for sx in (-1, 1):
                sv.circle(sx * 32, -96, 12, fill=sv.lg(*body))
                sv.circle(sx * 32, -96, 5.5, fill="straw_l", stroke=False)
                sv.ellipse(sx * 18, -4, 13, 9, fill=sv.lg(*body))
            sv.circle(0, -82, 32, fill=sv.rg("wood_l", "wood", 0.4, 0.35, 0.8))
            sv.ellipse(0, -72, 13, 9, fill="cream_l", sw=3)
            sv.ellipse(0, -75, 4.5, 3, fill=OL, stroke=False)
            mini_face(sv, 0, -86, 1.1)
            sv.path("M-10 -52L0 -46L10 -52L10 -40L0 -46L-10 -40Z", fill="straw", sw=3)
        elif style == 2:   # bunny
            for sx in (-1, 1):
                sv.ellipse(sx * 13, -126, 10, 28, fill=sv.lg("white", "grey_l"))
                sv.ellipse(sx * 13, -124, 4.5, 19, fill="straw_ll", stroke=False)
            sv.ellipse(0, -30, 28, 32, fill=sv.lg("white", "grey_l"))
            sv.ellipse(0, -26, 14, 17, fill="straw_ll", sw=3)
            sv.circle(0, -82, 30, fill=sv.rg("white", "grey_l", 0.4, 0.35, 0.8))
            mini_face(sv, 0, -82, 1.1)
            sv.ellipse(0, -76, 3.5, 2.5, fill="straw_d", stroke=False)
            for sx in (-1, 1):
                sv.ellipse(sx * 16, -4, 12, 8, fill=sv.lg("white", "grey_l"))
        elif style == 3:   # kitten
            col = ("butter_l", "orange")
            for sx in (-1, 1):
                sv.path(f"M{sx * 30} -92L{sx * 26} -124L{sx * 6} -106Z", fill=sv.lg(*col))
                sv.path(f"M{sx * 25} -98L{sx * 23} -114L{sx * 12} -105Z", fill="straw_l", stroke=False)
            sv.path("M24 -14Q58 -20 48 -56", fill=None, stroke=True, sw=13)
            sv.path("M24 -14Q58 -20 48 -56", fill=None, stroke="orange", sw=6)
            sv.ellipse(0, -30, 27, 31, fill=sv.lg(*col))
            sv.ellipse(0, -26, 13, 17, fill="cream_l", sw=3)
            sv.circle(0, -82, 31, fill=sv.rg("butter_l", "orange", 0.4, 0.35, 0.9))
            sv.line("M-6 -108V-98M0 -110V-99M6 -108V-98", "orange_l", 3)
            mini_face(sv, 0, -80, 1.1)
            sv.line("M-30 -74H-16M-30 -68L-17 -71M30 -74H16M30 -68L17 -71", OL, 2.2)
            for sx in (-1, 1):
                sv.ellipse(sx * 15, -4, 12, 8, fill=sv.lg(*col))
        elif style == 4:   # princess
            sv.path("M0 -62L30 -4Q30 4 20 4L-20 4Q-30 4 -30 -4Z", fill=sv.lg("lav_l", "lav"))
            sv.path("M-24 -20Q0 -8 24 -20", fill=None, stroke="white", sw=4)
            for sx in (-1, 1):
                sv.circle(sx * 26, -90, 14, fill=sv.lg("butter", "butter_d"))
            sv.rect(-9, -68, 18, 12, r=5, fill=sv.lg("skin_l", "skin"), sw=3)
            sv.circle(0, -88, 26, fill=sv.rg("skin_l", "skin", 0.4, 0.35, 0.8))
            sv.path("M-27 -88Q-28 -118 0 -118Q28 -118 27 -88Q18 -102 0 -104Q-18 -102 -27 -88Z", fill=sv.lg("butter", "butter_d"))
            sv.path("M-14 -110L-16 -130L-6 -120L0 -134L6 -120L16 -130L14 -110Z", fill=sv.lg("butter_ll", "butter"), sw=3)
            sv.circle(0, -124, 3, fill="straw", stroke=False)
            mini_face(sv, 0, -84, 1.0)
        else:   # duckling
            sv.ellipse(0, -30, 32, 30, fill=sv.lg("butter_l", "butter"))
            sv.path("M18 -40Q34 -52 40 -36Q30 -30 22 -28Z", fill=sv.lg("butter_l", "butter_d"), sw=3)
            sv.circle(0, -80, 28, fill=sv.rg("butter_ll", "butter", 0.4, 0.35, 0.85))
            sv.path("M-4 -106Q0 -120 6 -112Q8 -120 12 -108", fill=None, stroke=True, sw=3)
            mini_face(sv, 0, -84, 1.0)
            sv.path("M-10 -74Q0 -82 10 -74Q0 -64 -10 -74Z", fill="orange", sw=3)
            for sx in (-1, 1):
                sv.ellipse(sx * 14, -2, 13, 6, fill="orange", sw=3)
        sv.hl("M-18 -96Q-20 -80 -14 -70" if style != 4 else "M-16 -96Q-18 -84 -12 -76", w=4, op=0.7)


def fruit(sv, x, y, style, s=1.0, i=0):
    """One fruit sitting at (x, y)."""
    with sv.g(x, y, s):
        if style == 1:
            o.strawberry(sv, 0, -14, 0.8, (-18, 10, -6, 16, -12, 8)[i % 6])
        elif style == 2:
            o.cherry(sv, 0, -10, 11)
        elif style == 3:   # blueberries
            for (bx, by) in ((-9, -8), (9, -8), (0, -18)):
                sv.circle(bx, by, 9, fill=sv.rg("sky_l", "#4D6FD6", 0.4, 0.35, 0.8), sw=3)
                sv.path(rounded_poly(star_pts(bx, by - 3, 3.5, 1.5, 5), 0.5), fill=OL, stroke=False)
        elif style == 4:   # kiwi slice
            sv.ellipse(0, -12, 17, 12, fill=sv.rg("kiwi_l", "kiwi", 0.5, 0.5, 0.7), sw=3.5)
            sv.ellipse(0, -12, 5, 3.5, fill="cream_l", stroke=False)
            for k in range(8):
                a = math.radians(45 * k)
                sv.ellipse(9 * math.cos(a), -12 + 6 * math.sin(a), 1.4, 1.4, fill=OL, stroke=False)
        elif style == 5:   # orange slice standing
            sv.path("M-17 0A17 17 0 0 1 17 0Z", fill=sv.lg("orange_l", "orange"), sw=3.5)
            sv.path("M-12 -2A12 12 0 0 1 12 -2Z", fill="butter_ll", stroke=False)
            sv.line("M0 -2L0 -13M0 -2L-9 -9M0 -2L9 -9", "orange", 2.5)
        elif style == 6:   # grapes
            for (gx, gy) in ((-7, -22), (7, -22), (0, -12), (-10, -10), (10, -10), (0, -2)):
                sv.circle(gx, gy, 7, fill=sv.rg("grape_l", "grape", 0.4, 0.35, 0.8), sw=3)
            sv.line("M0 -28Q2 -36 8 -38", OL, 3)
            leaf(sv, 2, -32, -40, 0.6)
        else:   # raspberries
            for (rx, ry) in ((-6, -6), (6, -6), (0, -12), (-6, -17), (6, -17), (0, -22)):
                sv.circle(rx, ry, 5.6, fill=sv.rg("straw_l", "rose", 0.4, 0.35, 0.8), sw=2.6)


def fruits_on(sv, fr, L, style):
    half = L["w"] / 2
    top = L["yt"] + 2
    # behind the doll first, then the two in front at the sides
    spots = [(-0.78, 0.3), (-0.42, 0.8), (0.42, 0.8), (0.78, 0.3), (-0.62, -0.55), (0.62, -0.55)]
    for i, (u, v) in enumerate(spots):
        x = CX + u * (half - 12)
        y = top + v * (L["ry"] - 2)
        fruit(sv, fr.X(x), fr.Y(y), style, 1.15, i)


def make_doll(style):
    fr = layer_frame(1)

    @pic(f"ck4_doll{style}", fr.w, fr.h)
    def _(sv):
        L = LAYERS[1]
        doll(sv, fr.X(CX), fr.Y(L["yt"] - 2), style)


def make_fruit(style):
    fr = layer_frame(1)

    @pic(f"ck4_fruit{style}", fr.w, fr.h)
    def _(sv):
        fruits_on(sv, fr, LAYERS[1], style)


# ======================= the brushes in the grids (100 x 100) =======================
def brush_cream(sv, style):
    light, main, _ = CREAM[style - 1]
    sv.shadow(50, 88, 34, 5)
    sv.path("M18 72Q16 86 30 86L70 86Q84 86 82 72Z", fill=sv.lg(main, light))
    for (x, y, w, h) in ((-32, 52, 64, 24), (-24, 34, 48, 22), (-15, 18, 30, 20)):
        sv.rect(50 + x, y, w, h, r=h / 2, fill=sv.lg(light, main))
    sv.path("M44 20Q50 4 58 6Q54 14 60 20Z", fill=sv.lg(light, main))
    sv.hl("M30 62H48M38 43H50", w=4, op=0.85)
    # A cherry on top says "cream on a cake" at a glance, whatever the colour.
    sv.path("M62 10Q66 2 74 0", fill="none", sw=3)
    sv.circle(62, 14, 9, fill=sv.lg("straw_l", "straw"))
    sv.hl("M58 11Q60 8 63 8", w=3, op=0.9)


def brush_badge(sv, col="cream_l"):
    sv.shadow(50, 90, 32, 5)
    sv.circle(50, 50, 38, fill=sv.rg("white", col, 0.4, 0.35, 0.85))


def brush_decor(sv, style):
    brush_badge(sv, "straw_l" if style == 2 else "cream_l")
    if style == 5:
        with sv.g(50, 50, 1.3):
            for side in (-1, 1):
                sv.path(f"M0 0L{side * 10} 26L{side * 18} 20Z", fill=sv.lg("sky", "sky_d"), sw=3)
                sv.path(f"M0 0C{side * 10} -22 {side * 30} -14 {side * 26} 0C{side * 30} 14 {side * 10} 12 0 0Z", fill=sv.lg("sky_l", "sky"), sw=3.5)
            sv.circle(0, 0, 7, fill=sv.lg("sky_l", "sky_d"), sw=3.5)
        return
    if style == 6:
        sv.outlined_stroke("M22 58L34 40L46 58L58 40L70 58L80 44", "mint_l", 8)
        return
    spots = [(36, 36), (62, 34), (50, 54), (32, 64), (66, 62)]
    for i, (x, y) in enumerate(spots):
        with sv.g(x, y, 1.25):
            decor_piece(sv, style, i * 2 + 1)


def brush_flower(sv, style):
    sv.shadow(50, 90, 28, 5)
    leaf(sv, 52, 66, 30, 1.5)
    leaf(sv, 48, 66, 150, 1.5)
    flower(sv, 50, 48, 32, style)


def brush_pearl(sv, style):
    sv.shadow(50, 88, 32, 5)
    for i, (x, y, r) in enumerate(((34, 64, 15), (66, 64, 15), (50, 38, 17))):
        pearl(sv, x, y, r, style, i)


def brush_choco(sv, style):
    sv.shadow(50, 88, 32, 5)
    if style == 4:
        for i, x in enumerate((36, 50, 64)):
            choco(sv, x, 84, 1.6, 4, i)
        return
    for i, (x, y) in enumerate(((34, 64), (66, 64), (50, 38))):
        choco(sv, x, y, 1.35, style, i)


def brush_doll(sv, style):
    with sv.g(50, 96, 0.62):
        doll(sv, 0, 0, style)


def brush_fruit(sv, style):
    sv.shadow(50, 86, 30, 5)
    with sv.g(50, 80, 2.1):
        fruit(sv, 0, 0, style, 1.0, 0)


BRUSHES = {"cream": (7, brush_cream), "decor": (7, brush_decor), "flower": (7, brush_flower), "pearl": (5, brush_pearl),
           "choco": (5, brush_choco), "doll": (5, brush_doll), "fruit": (7, brush_fruit)}


def make_brush(cat, style, draw):
    @pic(f"ck4_b_{cat}{style}", 100, 100)
    def _(sv):
        draw(sv, style)


for _cat, (_n, _draw) in BRUSHES.items():
    for _s in range(1, _n + 1):
        make_brush(_cat, _s, _draw)
for _s in range(1, 8):
    for _n in LAYERS:
        make_cream(_s, _n)
        make_decor(_s, _n)
        make_border("flower", _s, _n)
for _s in range(1, 6):
    for _n in LAYERS:
        make_border("pearl", _s, _n)
        make_border("choc", _s, _n)
    make_doll(_s)
for _s in range(1, 8):
    make_fruit(_s)


# ======================= category buttons =======================
CATS = {"cream": ("straw", "cream", 2), "choco": ("butter", "choco", 2), "decor": ("sky", "decor", 1),
        "flower": ("mint", "flower", 1), "pearl": ("lav", "pearl", 2), "doll": ("straw", "doll", 1), "fruit": ("butter", "fruit", 1)}


def round_btn(sv, cx, cy, r, col):
    sv.shadow(cx, cy + r + 2, r * 0.85, r * 0.1, op=0.18)
    sv.circle(cx, cy + r * 0.08, r, fill=C[col + "_d"])
    sv.circle(cx, cy, r, fill=sv.rg(col + "_l", col, 0.4, 0.3, 0.75))
    sv.hl(arc(cx, cy, r * 0.78, 200, 250), w=r * 0.1, op=0.75)


def make_cat(cat, col, brush, style):
    @pic(f"ck4_cat_{cat}", 100, 100)
    def _(sv):
        round_btn(sv, 50, 46, 44, col)
        sv.circle(50, 46, 32, fill=sv.rg("white", "cream", 0.4, 0.35, 0.85), stroke=False)
        with sv.g(14, 10, 0.72):
            BRUSHES[brush][1](sv, style)


for _cat, (_col, _brush, _style) in CATS.items():
    make_cat(_cat, _col, _brush, _style)


# ======================= the tray, the hint hands, the done button =======================
@pic("ck4_tray", 230, 440)
def ck4_tray(sv):
    sv.rect(10, 18, 214, 418, r=34, fill=OL, stroke=False, op=0.15)
    sv.rect(6, 6, 218, 420, r=34, fill=sv.lg("wood_l", "wood"))
    sv.rect(20, 20, 190, 392, r=24, fill=sv.lg("cream_l", "cream"))
    for row in range(4):
        for col in range(2):
            sv.ellipse(65 + col * 100, 76 + row * 100, 40, 36, fill="cream_d", stroke=False, op=0.7)
    sv.hl("M40 12H150", w=5, op=0.6)


def hand(sv, tx, ty, s=1.0):
    """A pointing hand, the fingertip at (tx, ty), pointing up and to the left."""
    with sv.g(tx, ty, s):
        sv.path("M4 6C-4 -6 8 -14 16 -4L44 34C48 28 58 28 62 36C66 32 76 32 80 42C86 40 94 44 94 52L96 80"
                "C98 100 86 118 66 120L50 120C38 118 30 110 26 100L14 74C8 64 20 56 28 64L34 70Z",
                fill=sv.lg("skin_l", "skin"))
        sv.line("M62 36L66 56M80 42L82 58", OL, 3.5)
        sv.hl("M10 2L30 30", w=5, op=0.8)


@pic("ck4_hand", 120, 140)
def ck4_hand(sv):
    hand(sv, 10, 10, 1.0)


@pic("ck4_tap", 160, 170)
def ck4_tap(sv):
    for r, op in ((30, 0.9), (46, 0.5)):
        sv.circle(40, 40, r, fill=None, stroke="white", sw=7, op=op)
        sv.circle(40, 40, r, fill=None, stroke="straw", sw=3, op=op)
    hand(sv, 36, 36, 1.05)


@pic("ck4_bar", 700, 110)
def ck4_bar(sv):
    sv.rect(10, 20, 684, 86, r=43, fill=OL, stroke=False, op=0.15)
    sv.rect(6, 8, 688, 92, r=46, fill=sv.lg("wood_l", "wood"))
    sv.rect(20, 20, 660, 68, r=34, fill=sv.lg("cream_l", "cream"))
    sv.hl("M50 14H300", w=5, op=0.6)


@pic("ck4_done", 130, 130)
def ck4_done(sv):
    round_btn(sv, 65, 60, 56, "mint")
    sv.outlined_stroke("M38 62L56 80L92 44", "white", 14)


# ======================= the boy =======================
def boy_head(sv, cx, cy, r):
    for sx in (-1, 1):
        sv.ellipse(cx + sx * r * 0.98, cy + r * 0.12, r * 0.2, r * 0.24, fill=sv.lg("skin_l", "skin"))
    sv.circle(cx, cy, r, fill=sv.rg("skin_l", "skin", 0.4, 0.35, 0.8))
    sv.path(f"M{f(cx - r * 0.98)} {f(cy - r * 0.05)}Q{f(cx - r)} {f(cy - r * 1.1)} {f(cx)} {f(cy - r * 1.04)}Q{f(cx + r)} {f(cy - r * 1.1)} {f(cx + r * 0.98)} {f(cy - r * 0.05)}"
            f"Q{f(cx + r * 0.7)} {f(cy - r * 0.6)} {f(cx + r * 0.2)} {f(cy - r * 0.55)}Q{f(cx)} {f(cy - r * 0.3)} {f(cx - r * 0.3)} {f(cy - r * 0.6)}Q{f(cx - r * 0.7)} {f(cy - r * 0.55)} {f(cx - r * 0.98)} {f(cy - r * 0.05)}Z",
            fill=sv.lg("choc_l", "choc"))
    # happy closed eyes, a big open mouth waiting for cake
    with sv.g(cx, cy + r * 0.15, r / 48):
        for ex in (-17, 17):
            sv.line(f"M{ex - 8} -4Q{ex} -14 {ex + 8} -4", OL, 4.5)
            sv.ellipse(ex * 1.7, 10, 9, 5.5, fill="straw", stroke=False, op=0.5)
        sv.path("M-16 8Q0 6 16 8Q14 34 0 34Q-14 34 -16 8Z", fill="straw_d", sw=3.5)
        sv.path("M-8 26Q0 20 8 26Q4 32 0 32Q-4 32 -8 26Z", fill="straw_l", stroke=False)


@pic("ck4_boy", 300, 440)
def ck4_boy(sv):
    sv.shadow(150, 430, 90, 9)
    for x in (118, 182):
        sv.rect(x - 16, 340, 32, 80, r=12, fill=sv.lg("sky", "sky_d"))
        sv.ellipse(x + 4, 424, 24, 11, fill=sv.lg("choc_l", "choc_d"))
    # arm holding a fork up, on the cake's side
    sv.path("M84 236Q54 214 46 168L70 160Q80 196 104 214Z", fill=sv.lg("mint_l", "mint"))
    with sv.g(52, 150, 1.0, rot=-18):
        sv.rect(-5, -70, 10, 72, r=5, fill=sv.lg("grey_l", "grey"))
        sv.path("M-14 -70L-14 -98M-5 -70L-5 -100M5 -70L5 -100M14 -70L14 -98", fill=None, stroke=True, sw=9)
        sv.path("M-14 -70L-14 -98M-5 -70L-5 -100M5 -70L5 -100M14 -70L14 -98", fill=None, stroke="grey_l", sw=4)
        sv.path("M-16 -72Q0 -62 16 -72L14 -62Q0 -54 -14 -62Z", fill=sv.lg("grey_l", "grey"))
        sv.ellipse(0, -90, 16, 10, fill=sv.lg("butter_ll", "butter"), sw=3)
        sv.ellipse(4, -96, 6, 4, fill="straw_l", sw=2.5)
    sv.circle(56, 160, 17, fill=sv.lg("skin_l", "skin"))
    # other arm resting on the tummy
    sv.path("M218 236Q246 260 226 292L204 282Q214 262 196 246Z", fill=sv.lg("mint_l", "mint"))
    sv.circle(212, 292, 16, fill=sv.lg("skin_l", "skin"))
    # body: a mint shirt with a bib
    sv.path("M80 236Q86 212 150 212Q214 212 220 236L226 350Q150 364 74 350Z", fill=sv.lg("mint_l", "mint"))
    sv.path("M112 220H188L194 300Q150 318 106 300Z", fill=sv.lg("white", "cream_d"))
    for (x, y, col) in ((130, 250, "straw"), (166, 262, "butter"), (140, 284, "sky")):
        sv.circle(x, y, 6, fill=col, sw=3)
    sv.hl("M94 252V330", w=6, op=0.55)
    boy_head(sv, 150, 140, 72)


# ======================= the bites =======================
def layer_silhouette_clip(sv):
    parts = []
    for n in (3, 2, 1):
        L = LAYERS[n]
        parts.append(f'<path d="{layer_side_path(CAKE, L)}"/>')
        parts.append(f'<ellipse cx="{f(CAKE.X(CX))}" cy="{f(CAKE.Y(L["yt"]))}" rx="{f(L["w"] / 2 + 4)}" ry="{f(L["ry"] + 3)}"/>')
    gid = f"c{sv.n}"
    sv.n += 1
    sv.defs.append(f'<clipPath id="{gid}">{"".join(parts)}</clipPath>')
    return gid


def circles_clip(sv, circles):
    gid = f"c{sv.n}"
    sv.n += 1
    sv.defs.append(f'<clipPath id="{gid}">' + "".join(
        f'<circle cx="{f(CAKE.X(x))}" cy="{f(CAKE.Y(y))}" r="{f(r)}"/>' for (x, y, r) in circles) + "</clipPath>")
    return gid


def behind(sv):
    """What the cake hides: the kitchen and the plate, in the cake's frame."""
    with sv.g(-(CAKE.left + 512), -(384 - CAKE.top)):
        backdrop(sv)
    plate(sv, CAKE)


def crumbs(sv, pts):
    for (x, y, r) in pts:
        sv.circle(CAKE.X(x), CAKE.Y(y), r, fill=sv.lg("butter_ll", "butter_d"), sw=2.5)


BITES = [
    [(CX + 118, 62, 40), (CX + 92, 104, 36), (CX + 128, 18, 30)],
    [(CX + 172, -62, 48), (CX + 150, -16, 40), (CX + 180, -104, 36)],
    [(CX + 226, -176, 58), (CX + 200, -128, 44), (CX + 230, -226, 40)],
    [(CX - 70, 90, 58), (CX - 112, 44, 40), (CX - 30, 150, 66), (CX + 30, 170, 62)],
]
CRUMBS = [
    [(CX + 70, -268, 5), (CX + 92, -276, 4)],
    [(CX + 150, -262, 5), (CX + 120, -284, 4), (CX + 178, -280, 3.5)],
    [(CX + 210, -280, 5), (CX + 236, -268, 4)],
    [(CX - 150, -282, 5), (CX - 120, -270, 4), (CX - 180, -268, 3.5)],
]


def make_bite(k):
    @pic(f"ck4_bite{k + 1}", CAKE.w, CAKE.h)
    def _(sv):
        circles = BITES[k]
        sil = layer_silhouette_clip(sv)
        hole = circles_clip(sv, circles)
        # the sponge showing at the bitten edge: outline first, then the fill over its inner half
        with sv.g(clip=sil):
            for (x, y, r) in circles:
                sv.circle(CAKE.X(x), CAKE.Y(y), r + 17, fill=None, stroke=True, sw=8)
            for (x, y, r) in circles:
                sv.circle(CAKE.X(x), CAKE.Y(y), r + 15, fill=sv.lg("butter_ll", "butter_l"), stroke=False)
            for (x, y, r) in circles:
                sv.circle(CAKE.X(x), CAKE.Y(y), r + 2, fill=None, stroke=True, sw=8)
        with sv.g(clip=hole):
            behind(sv)
        crumbs(sv, CRUMBS[k])


for _k in range(4):
    make_bite(_k)


@pic("ck4_bite5", CAKE.w, CAKE.h)
def ck4_bite5(sv):
    behind(sv)
    rnd = random.Random(5)
    pts = [(CX + rnd.uniform(-180, 180), PLATE_Y + rnd.uniform(-18, 18), rnd.uniform(3.5, 6.5)) for _ in range(14)]
    crumbs(sv, pts)
    # a smear of cream where the cake stood
    sv.path(f"M{CAKE.pt(CX - 120, PLATE_Y + 6)}Q{CAKE.pt(CX - 40, PLATE_Y + 22)} {CAKE.pt(CX + 40, PLATE_Y + 8)}"
            f"Q{CAKE.pt(CX + 90, PLATE_Y)} {CAKE.pt(CX + 60, PLATE_Y - 8)}Q{CAKE.pt(CX - 40, PLATE_Y - 14)} {CAKE.pt(CX - 120, PLATE_Y + 6)}Z",
            fill=sv.lg("white", "straw_ll"), sw=3.5)


# ======================= the level-complete panel and the rate prompt =======================
@pic("ck4_panel", 620, 440)
def ck4_panel(sv):
    sv.rect(14, 24, 600, 410, r=48, fill=OL, stroke=False, op=0.16)
    sv.rect(8, 8, 604, 412, r=48, fill=sv.lg("wood_l", "wood"))
    sv.rect(32, 32, 556, 364, r=32, fill=sv.rg("cream_l", "cream", 0.5, 0.4, 0.8))
    rnd = random.Random(3)
    for i in range(18):
        x, y = rnd.uniform(60, 560), rnd.uniform(60, 370)
        if 180 < x < 440 and 60 < y < 300:
            continue
        col = ("straw", "butter", "mint", "sky", "lav_l")[i % 5]
        with sv.g(x, y, 1.0, rot=rnd.uniform(0, 180)):
            sv.rect(-9, -4, 18, 8, r=4, fill=col, sw=2.5)
    # three stars, the middle one raised
    for (x, y, r) in ((210, 130, 46), (310, 104, 60), (410, 130, 46)):
        sv.path(rounded_poly(star_pts(x, y, r, r * 0.48, 5), r * 0.12), fill=sv.rg("butter_ll", "butter_d", 0.4, 0.35, 0.8))
        sv.hl(f"M{f(x - r * 0.3)} {f(y - r * 0.2)}L{f(x - r * 0.1)} {f(y - r * 0.5)}", w=5, op=0.8)
    sv.hl("M60 20H300", w=6, op=0.55)


@pic("ck4_rate_card", 560, 140)
def ck4_rate_card(sv):
    sv.rect(8, 14, 548, 122, r=40, fill=OL, stroke=False, op=0.16)
    sv.rect(4, 4, 548, 124, r=40, fill=sv.lg("white", "straw_ll"))
    # a smiling heart
    sv.path("M70 104C20 74 28 30 56 30C66 30 70 38 70 40C70 38 74 30 84 30C112 30 120 74 70 104Z", fill=sv.rg("straw_l", "straw_d", 0.4, 0.3, 0.85))
    mini_face(sv, 70, 62, 1.2, cheeks=False)
    for i in range(5):
        x = 150 + i * 42
        sv.path(rounded_poly(star_pts(x, 66, 19, 9, 5), 3), fill=sv.lg("butter_ll", "butter_d"), sw=3.5)
    sv.hl("M40 16H200", w=5, op=0.7)


@pic("ck4_confetti", 40, 40)
def ck4_confetti(sv):
    sv.path("M20 34C4 24 6 8 14 8C17 8 20 11 20 13C20 11 23 8 26 8C34 8 36 24 20 34Z", fill="white", sw=3)


@pic("ck4_yummy", 300, 90)
def yummy(sv):
    """Yummy, without words: a happy face licking its lips between two hearts."""
    sv.circle(150, 45, 38, fill=sv.rg("butter_ll", "butter", 0.4, 0.35, 0.8))
    sv.hl(arc(150, 45, 30, 200, 250), w=5, op=0.8)
    for ex in (-14, 14):
        sv.path(f"M{150 + ex - 8} 38Q{150 + ex} 28 {150 + ex + 8} 38", fill=None, sw=5)
    sv.path("M134 54Q150 72 166 54Z", fill="straw_d", sw=4)
    sv.path("M152 60Q162 74 170 62Q168 56 160 57Z", fill="straw_l", sw=3.5)
    for cx in (58, 242):
        heart = f"M{cx} 70C{cx - 40} 44 {cx - 26} 14 {cx} 32C{cx + 26} 14 {cx + 40} 44 {cx} 70Z"
        sv.path(heart, fill=sv.rg("straw_l", "straw", 0.4, 0.3, 0.8))
        sv.hl(f"M{cx - 18} 36Q{cx - 16} 28 {cx - 8} 28", w=4, op=0.8)


if __name__ == "__main__":
    svgkit.main(PICS)
