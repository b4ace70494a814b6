"""Reusable kitchen things, each drawn in a local frame (origin = where it
stands, usually bottom centre) so cards, steps and story pages share them."""
import math
from svgkit import C, OL, f, poly, rounded_poly, star_pts, spiral, arc



# ---------------- room ----------------
def wall(sv, x, y, w, h, c1="cream_l", c2="cream", tile=64, line="#F4DDBD", lw=3, ox=0, oy=0):
    sv.rect(x, y, w, h, fill=sv.lg(c1, c2), stroke=False)
    d = ""
    gx = x + (ox % tile)
    while gx < x + w:
        if gx > x:
            d += f"M{f(gx)} {f(y)}V{f(y + h)}"
        gx += tile
    gy = y + (oy % tile)
    while gy < y + h:
        if gy > y:
            d += f"M{f(x)} {f(gy)}H{f(x + w)}"
        gy += tile
    if d:
        sv.line(d, line, lw)


def counter(sv, y, w, h, top=36, x=0):
    """Wooden work top: a light lip and a warmer front, outlined along its edges."""
    sv.rect(x - 10, y + top, w + 20, h - top + 10, fill=sv.lg("wood", "wood_d"), stroke=True)
    sv.rect(x - 10, y, w + 20, top, fill=sv.lg("wood_l", "wood"), stroke=True)
    sv.hl(f"M{f(x + 20)} {f(y + 10)}H{f(x + w * 0.45)}", w=5, op=0.45)
    sv.shadow(x + w / 2, y + top + 7, w / 2 + 10, 6, op=0.10)


def shelf(sv, x, y, w):
    sv.shadow(x + w / 2, y + 26, w / 2, 8, op=0.10)
    sv.rect(x, y, w, 20, r=6, fill=sv.lg("wood_l", "wood"))
    for bx in (x + 30, x + w - 42):
        sv.path(f"M{f(bx)} {f(y + 20)}h12v18q0 8 -8 8h-4z", fill=sv.lg("wood", "wood_d"))


def jar(sv, cx, bottom, w, h, lid="straw", fill_col=("butter_l", "butter")):
    sv.rect(cx - w / 2, bottom - h, w, h, r=w * 0.22, fill=sv.lg("white", "sky_ll", 0, 0, 1, 0))
    sv.rect(cx - w / 2 + 6, bottom - h * 0.62, w - 12, h * 0.62 - 6, r=w * 0.16, fill=sv.lg(*fill_col), stroke=False, op=0.9)
    sv.rect(cx - w / 2 - 4, bottom - h - 12, w + 8, 18, r=7, fill=sv.lg(lid + "_l", lid))
    sv.hl(f"M{f(cx - w / 2 + 9)} {f(bottom - h + 14)}V{f(bottom - h * 0.35)}", w=5, op=0.8)


def mug(sv, cx, bottom, s=1.0, col="mint"):
    with sv.g(cx, bottom, s):
        sv.path("M20 -38 q20 0 20 16 q0 16 -20 16", fill=None, stroke=True, sw=sv.sw * 3.5)
        sv.path("M20 -38 q20 0 20 16 q0 16 -20 16", fill=None, stroke=C[col + "_d"], sw=sv.sw * 1.5)
        sv.rect(-24, -50, 48, 50, r=10, fill=sv.lg(col + "_l", col))
        sv.hl("M-15 -40V-16", w=6, op=0.7)


def window(sv, x, y, w, h, sun=True):
    sv.rect(x - 8, y - 8, w + 16, h + 16, r=18, fill=sv.lg("white", "cream_d"))
    sv.rect(x + 6, y + 6, w - 12, h - 12, r=10, fill=sv.lg("sky_l", "sky_ll"))
    if sun:
        sv.circle(x + w * 0.7, y + h * 0.42, h * 0.2, fill=sv.rg("butter_ll", "butter", 0.4, 0.35, 0.7))
    sv.path(f"M{f(x + 6)} {f(y + h - 6 - h * 0.18)}q{f(w * 0.3)} {f(-h * 0.22)} {f(w * 0.55)} {f(-h * 0.05)}"
            f"q{f(w * 0.2)} {f(-h * 0.12)} {f(w * 0.45 - 12)} {f(h * 0.02)}V{f(y + h - 6)}H{f(x + 6)}z",
            fill=sv.lg("mint_l", "mint"), stroke=False)
    sv.rect(x + 6, y + 6, w - 12, h - 12, r=10, fill=None)
    sv.rect(x + w / 2 - 5, y + 6, 10, h - 12, fill="cream_l")
    sv.rect(x + 6, y + h / 2 - 5, w - 12, 10, fill="cream_l")
    sv.rect(x - 16, y + h + 4, w + 32, 16, r=6, fill=sv.lg("white", "cream_d"))


# ---------------- tableware ----------------
def plate(sv, cx, cy, rx):
    sv.shadow(cx, cy + rx * 0.12, rx * 1.02, rx * 0.2)
    sv.ellipse(cx, cy, rx, rx * 0.2, fill=sv.lg("white", "sky_l"))
    sv.ellipse(cx, cy - rx * 0.02, rx * 0.7, rx * 0.11, fill=None, stroke="sky", sw=sv.sw * 0.8)


def bowl(sv, cx, rim, w, col="sky", content=("butter_ll", "butter_l"), shadow=True, inside=None):
    hw = w / 2
    d = w * 0.46
    if shadow:
        sv.shadow(cx, rim + d * 0.98, hw * 0.86, w * 0.06)
    sv.path(f"M{f(cx - hw)} {f(rim)}C{f(cx - hw)} {f(rim + d * 1.25)} {f(cx + hw)} {f(rim + d * 1.25)} {f(cx + hw)} {f(rim)}Z",
            fill=sv.lg(col + "_l", col + "_d"))
    sv.ellipse(cx, rim, hw, w * 0.11, fill=sv.lg(col + "_l", col))
    if content:
        sv.ellipse(cx, rim + w * 0.01, hw * 0.86, w * 0.08, fill=sv.lg(*content))
    if inside:
        inside()
        ry = w * 0.11
        sv.path(f"M{f(cx - hw)} {f(rim)}A{f(hw)} {f(ry)} 0 0 0 {f(cx + hw)} {f(rim)}C{f(cx + hw)} {f(rim + d * 1.25)} {f(cx - hw)} {f(rim + d * 1.25)} {f(cx - hw)} {f(rim)}Z",
                fill=sv.lg(col + "_l", col + "_d"))
    sv.hl(f"M{f(cx - hw * 0.78)} {f(rim + d * 0.25)}Q{f(cx - hw * 0.7)} {f(rim + d * 0.7)} {f(cx - hw * 0.35)} {f(rim + d * 0.86)}", w=w * 0.035, op=0.6)


def whisk(sv, x, y, s=1.0, rot=0):
    """Handle up, wires down; origin at the wire joint."""
    with sv.g(x, y, s, rot):
        for k in (22, 13, 4):
            sv.outlined_stroke(f"M-3 0C{-k - 6} 30 {-k} 74 0 74C{k} 74 {k + 6} 30 3 0", "grey_l", 5)
        sv.rect(-9, -60, 18, 64, r=9, fill=sv.lg("straw_l", "straw", 0, 0, 1, 0))
        sv.hl("M-3 -50V-14", w=4, op=0.7)


def spoon(sv, x, y, s=1.0, rot=0):
    with sv.g(x, y, s, rot):
        sv.rect(-6, -70, 12, 80, r=6, fill=sv.lg("wood_l", "wood_d", 0, 0, 1, 0))
        sv.ellipse(0, 20, 17, 24, fill=sv.lg("wood_l", "wood_d", 0, 0, 1, 0))
        sv.hl("M-7 12Q-6 4 0 2", w=4, op=0.7)


# ---------------- food ----------------
def strawberry(sv, cx, cy, s=1.0, rot=0):
    with sv.g(cx, cy, s, rot):
        sv.path("M0 -12C14 -20 24 -6 16 8C10 18 4 22 0 24C-4 22 -10 18 -16 8C-24 -6 -14 -20 0 -12Z",
                fill=sv.rg("straw_l", "straw_d", 0.4, 0.3, 0.8))
        for sx, sy in ((-8, -2), (6, -4), (0, 8), (-6, 12), (8, 8)):
            sv.ellipse(sx, sy, 1.6, 2.4, fill="butter_ll", stroke=False)
        sv.path(rounded_poly(star_pts(0, -13, 11, 4, 5), 1.5), fill=sv.lg("mint_l", "mint_d"))
        sv.hl("M-12 -4Q-12 4 -8 10", w=3, op=0.7)


def cherry(sv, cx, cy, r):
    sv.path(f"M{f(cx)} {f(cy - r * 0.8)}q{f(r * 0.3)} {f(-r * 1.2)} {f(r * 1.1)} {f(-r * 1.6)}", fill=None, stroke=True, sw=sv.sw * 2.2)
    sv.path(f"M{f(cx)} {f(cy - r * 0.8)}q{f(r * 0.3)} {f(-r * 1.2)} {f(r * 1.1)} {f(-r * 1.6)}", fill=None, stroke="mint_d", sw=sv.sw * 0.9)
    sv.circle(cx, cy, r, fill=sv.rg("straw_l", "straw_d", 0.35, 0.3, 0.8))
    sv.circle(cx - r * 0.35, cy - r * 0.35, r * 0.22, fill="white", stroke=False, op=0.8)


def drips(x0, x1, y, n, depth):
    """Wavy cream edge from x1 back to x0 (used as a frosting bottom)."""
    d = ""
    step = (x1 - x0) / n
    for i in range(n):
        xa = x1 - i * step
        xm = xa - step / 2
        dd = depth * (1.0 if i % 2 == 0 else 0.55)
        d += f" Q{f(xm + step * 0.45)} {f(y + dd * 1.3)} {f(xm)} {f(y + dd)} Q{f(xm - step * 0.45)} {f(y + dd * 1.3)} {f(xa - step)} {f(y)}"
    return d


def cake(sv, cx, bottom, s=1.0, cherry_top=False, face=False, candle=False):
    """Layered strawberry sponge cake, 180 wide, 140 tall at s=1."""
    with sv.g(cx, bottom, s):
        body = "M-85 -108L85 -108L85 -12Q85 0 73 0L-73 0Q-85 0 -85 -12Z"
        sv.path(body, fill=sv.lg("butter_ll", "butter"))
        for y in (-78, -42):
            sv.rect(-85, y, 170, 14, fill=sv.lg("straw_l", "straw"))
        sv.path(body, fill=None)
        top = "M-90 -104Q-92 -140 -60 -140L60 -140Q92 -140 90 -104" + drips(-90, 90, -104, 7, 14) + "Z"
        sv.path(top, fill=sv.lg("white", "straw_ll"))
        sv.hl("M-70 -60V-18", w=6, op=0.55)
        sv.hl("M-62 -130H-20", w=5, op=0.9)
        if face:
            sv.ellipse(-30, -54, 7, 10, fill=OL, stroke=False)
            sv.ellipse(30, -54, 7, 10, fill=OL, stroke=False)
            sv.circle(-28, -58, 2.6, fill="white", stroke=False)
            sv.circle(32, -58, 2.6, fill="white", stroke=False)
            sv.path("M-20 -30Q0 -8 20 -30Z", fill="straw_d")
            sv.ellipse(-52, -34, 10, 6, fill="straw", stroke=False, op=0.5)
            sv.ellipse(52, -34, 10, 6, fill="straw", stroke=False, op=0.5)
        if candle:
            sv.rect(-9, -198, 18, 62, r=6, fill=sv.lg("sky_l", "sky", 0, 0, 1, 0))
            sv.line("M-9 -180L9 -188M-9 -160L9 -168", "white", 5, op=0.9)
            sv.path("M0 -236C14 -220 14 -206 0 -204C-14 -206 -14 -220 0 -236Z", fill=sv.rg("butter_ll", "glow", 0.5, 0.7, 0.8))
            sv.circle(0, -220, 28, fill="butter_l", stroke=False, op=0.35)
        elif cherry_top:
            cherry(sv, 0, -152, 15)
        else:
            strawberry(sv, -44, -146, 0.9, -12)
            strawberry(sv, 44, -146, 0.9, 12)
            strawberry(sv, 0, -152, 1.1)


def cupcake(sv, cx, bottom, s=1.0, top_cherry=True):
    """Cupcake with a swirl, ~130 wide, ~210 tall at s=1."""
    with sv.g(cx, bottom, s):
        sv.path("M-64 -78Q-66 -98 -40 -98L40 -98Q66 -98 64 -78Z", fill=sv.lg("butter_l", "butter_d"))
        wrap = "M-58 -78L58 -78L44 -6Q43 0 36 0L-36 0Q-43 0 -44 -6Z"
        sv.path(wrap, fill=sv.lg("straw_l", "straw"))
        for x in (-34, -12, 12, 34):
            sv.line(f"M{x} -72L{f(x * 0.78)} -8", "straw_d", 5, op=0.55)
        sv.path(wrap, fill=None)
        tiers = [(-62, -128, 124, 42), (-46, -160, 92, 38), (-30, -186, 60, 32)]
        for (x, y, w, h) in tiers:
            sv.rect(x, y, w, h, r=h / 2, fill=sv.lg("white", "straw_ll"))
        sv.path("M-14 -182Q-2 -212 10 -214Q6 -200 16 -182Z", fill=sv.lg("white", "straw_ll"))
        sv.hl("M-48 -112H-20M-34 -146H-14", w=5, op=0.9)
        if top_cherry:
            cherry(sv, 22, -214, 13)


def swiss_slice(sv, cx, cy, r, side=True):
    """A slice standing on its edge, spiral facing us."""
    if side:
        sv.ellipse(cx + r * 0.22, cy, r, r, fill=sv.lg("wood", "wood_d", 0, 0, 1, 0))
    sv.circle(cx, cy, r, fill=sv.rg("wood_l", "wood_d", 0.4, 0.4, 0.6))
    sv.circle(cx, cy, r * 0.86, fill=sv.rg("butter_ll", "butter", 0.4, 0.35, 0.75), stroke=True)
    sv.outlined_stroke(spiral(cx, cy, r * 0.74, turns=2.3, steps=64, start=0.6), "straw_ll", r * 0.13)
    sv.hl(arc(cx, cy, r * 0.93, 200, 250), w=max(3, r * 0.06), op=0.7)


def swiss_log(sv, x0, y0, length, r):
    """Roll lying down, end face on the left."""
    sv.path(f"M{f(x0)} {f(y0 - r)}H{f(x0 + length)}A{f(r * 0.45)} {f(r)} 0 0 1 {f(x0 + length)} {f(y0 + r)}H{f(x0)}Z",
            fill=sv.lg("wood_l", "wood_d"))
    for i in range(1, 4):
        xx = x0 + length * i / 4
        sv.line(f"M{f(xx)} {f(y0 - r + 6)}q{f(r * 0.2)} {f(r)} 0 {f(2 * r - 12)}", "choc_l", 4, op=0.35)
    sv.hl(f"M{f(x0 + 20)} {f(y0 - r * 0.6)}H{f(x0 + length * 0.8)}", w=5, op=0.55)
    swiss_slice(sv, x0, y0, r, side=False)


def egg(sv, cx, bottom, s=1.0):
    with sv.g(cx, bottom, s):
        sv.shadow(0, 0, 26, 5)
        sv.path("M0 -78C22 -78 32 -40 30 -24C28 -8 16 0 0 0C-16 0 -28 -8 -30 -24C-32 -40 -22 -78 0 -78Z",
                fill=sv.rg("white", "cream_d", 0.4, 0.3, 0.8))
        sv.hl("M-16 -50Q-18 -36 -14 -26", w=5, op=0.9)


def sugar_bag(sv, cx, bottom, s=1.0, col="sky"):
    with sv.g(cx, bottom, s):
        sv.shadow(4, 0, 44, 7)
        sv.path("M-36 -112L30 -112L38 -2Q38 0 36 0L-40 0Q-42 0 -42 -2Z", fill=sv.lg(col + "_l", col, 0, 0, 1, 0))
        sv.path("M-36 -112L-24 -132L42 -132L30 -112Z", fill=sv.lg(col + "_ll", col + "_l"))
        sv.circle(-2, -56, 24, fill=sv.lg("white", "sky_ll"))
        for (x, y) in ((-12, -60), (2, -66), (-4, -50), (8, -52)):
            sv.rect(x - 6, y - 6, 12, 12, r=2, fill="white", sw=sv.sw * 0.7)
        sv.hl("M-28 -96L-30 -18", w=5, op=0.6)


def flour_bag(sv, cx, bottom, s=1.0):
    with sv.g(cx, bottom, s):
        sv.shadow(0, 0, 48, 7)
        sv.path("M-30 -108Q-16 -100 0 -104Q16 -100 30 -108L44 -20Q46 0 26 0L-26 0Q-46 0 -44 -20Z",
                fill=sv.lg("white", "cream_d", 0, 0, 1, 0))
        sv.path("M-22 -112L-30 -132Q0 -122 30 -132L22 -112Q0 -104 -22 -112Z", fill=sv.lg("cream_l", "cream_d"))
        sv.rect(-26, -116, 52, 10, r=5, fill=sv.lg("straw_l", "straw"))
        sv.circle(0, -52, 24, fill=sv.lg("butter_l", "butter"))
        sv.line("M0 -34V-70", OL, 4)
        for dy in (-66, -56, -46):
            sv.ellipse(-6, dy, 5, 8, fill="white", sw=sv.sw * 0.7)
            sv.ellipse(6, dy, 5, 8, fill="white", sw=sv.sw * 0.7)
        sv.hl("M-30 -88Q-36 -50 -32 -18", w=5, op=0.8)


def butter_block(sv, cx, bottom, w=56):
    h = w * 0.42
    sv.path(f"M{f(cx - w / 2)} {f(bottom - h)}l{f(w * 0.18)} {f(-h * 0.5)}h{f(w)}l{f(-w * 0.18)} {f(h * 0.5)}z", fill=sv.lg("butter_ll", "butter_l"))
    sv.rect(cx - w / 2, bottom - h, w, h, r=3, fill=sv.lg("butter", "butter_d"))
    sv.path(f"M{f(cx + w / 2)} {f(bottom - h)}l{f(w * 0.18)} {f(-h * 0.5)}v{f(h * 0.9)}l{f(-w * 0.18)} {f(h * 0.6)}z", fill="butter_d")


def pan(sv, cx, rim, w, content="butter", handle=0.55):
    hw = w / 2
    sv.shadow(cx, rim + w * 0.2, hw * 1.05, w * 0.07)
    sv.rect(cx + hw - 6, rim - 2, w * handle, 20, r=10, fill=sv.lg("choc_l", "choc_d"))
    sv.path(f"M{f(cx - hw)} {f(rim)}L{f(cx - hw * 0.86)} {f(rim + w * 0.18)}Q{f(cx)} {f(rim + w * 0.26)} {f(cx + hw * 0.86)} {f(rim + w * 0.18)}L{f(cx + hw)} {f(rim)}Z",
            fill=sv.lg("grey", "grey_d"))
    sv.ellipse(cx, rim, hw, w * 0.13, fill=sv.lg("grey_l", "grey"))
    sv.ellipse(cx, rim + 2, hw * 0.86, w * 0.1, fill=sv.lg("grey_d", "grey"), stroke=False)
    if content == "butter":
        sv.ellipse(cx, rim + 4, hw * 0.55, w * 0.06, fill="butter_l", stroke=False, op=0.9)
        butter_block(sv, cx - 6, rim + 6, w * 0.38)
    sv.hl(f"M{f(cx - hw * 0.8)} {f(rim + w * 0.1)}Q{f(cx - hw * 0.5)} {f(rim + w * 0.2)} {f(cx - hw * 0.1)} {f(rim + w * 0.21)}", w=5, op=0.6)


def oven(sv, cx, bottom, w, glow=1.0):
    h = w * 0.9
    x, y = cx - w / 2, bottom - h
    sv.shadow(cx, bottom + 2, w * 0.55, w * 0.05)
    sv.rect(x, y, w, h, r=w * 0.1, fill=sv.lg("white", "grey_l"))
    sv.rect(x, y, w, h * 0.22, r=w * 0.1, fill=sv.lg("straw_l", "straw"))
    sv.rect(x, y + h * 0.12, w, h * 0.1, fill="straw", stroke=False)
    sv.line(f"M{f(x)} {f(y + h * 0.22)}H{f(x + w)}", OL, sv.sw)
    for i in range(3):
        kx = x + w * (0.2 + 0.15 * i)
        sv.circle(kx, y + h * 0.11, w * 0.045, fill=sv.lg("white", "grey_l"))
    sv.circle(x + w * 0.78, y + h * 0.11, w * 0.06, fill=sv.lg("white", "butter_ll"))
    sv.line(f"M{f(x + w * 0.78)} {f(y + h * 0.11)}l0 {f(-w * 0.035)}M{f(x + w * 0.78)} {f(y + h * 0.11)}l{f(w * 0.03)} 0", OL, sv.sw * 0.7)
    wx, wy, ww, wh = x + w * 0.14, y + h * 0.36, w * 0.72, h * 0.5
    if glow:
        sv.rect(wx - 10, wy - 10, ww + 20, wh + 20, r=w * 0.09, fill="butter_l", stroke=False, op=0.45 * glow)
    sv.rect(wx, wy, ww, wh, r=w * 0.06, fill=sv.rg("glow_l", "glow", 0.5, 0.4, 0.75))
    sv.rect(wx + ww * 0.2, wy + wh * 0.55, ww * 0.6, wh * 0.3, r=6, fill=sv.lg("butter_l", "butter_d"))
    sv.path(f"M{f(wx + ww * 0.2)} {f(wy + wh * 0.6)}Q{f(wx + ww * 0.5)} {f(wy + wh * 0.25)} {f(wx + ww * 0.8)} {f(wy + wh * 0.6)}Z", fill=sv.lg("butter_ll", "butter"))
    sv.hl(f"M{f(wx + 10)} {f(wy + wh - 12)}L{f(wx + ww * 0.35)} {f(wy + 10)}", w=6, op=0.5)
    sv.rect(x + w * 0.25, wy - h * 0.09, w * 0.5, h * 0.05, r=h * 0.025, fill=sv.lg("grey_l", "grey"))
    sv.rect(x + w * 0.1, bottom - 2, w * 0.12, 8, r=3, fill="grey_d")
    sv.rect(x + w * 0.78, bottom - 2, w * 0.12, 8, r=3, fill="grey_d")


def piping_bag(sv, x, y, s=1.0, rot=0):
    """Tip at origin, bag opening up."""
    with sv.g(x, y, s, rot):
        sv.path("M-8 -22Q-40 -60 -38 -104Q-20 -118 0 -112Q20 -118 38 -104Q40 -60 8 -22Z", fill=sv.lg("white", "sky_l", 0, 0, 1, 0))
        sv.path("M-14 -110Q0 -120 14 -110L8 -134Q0 -140 -8 -134Z", fill=sv.lg("sky_l", "sky"))
        sv.path("M-10 -22L10 -22L5 0L-5 0Z", fill=sv.lg("grey_l", "grey"))
        sv.path("M-26 -60Q0 -50 26 -60L24 -44Q0 -36 -24 -44Z", fill=sv.lg("straw_ll", "straw_l"), stroke=False, op=0.85)
        sv.hl("M-28 -96Q-30 -66 -14 -40", w=6, op=0.8)


def choc_bowl(sv, cx, rim, w, inside=None):
    hw = w / 2
    bowl(sv, cx, rim, w, col="straw", content=("choc_l", "choc"), inside=inside)
    sv.path(f"M{f(cx - hw * 0.6)} {f(rim + w * 0.07)}q0 {f(w * 0.14)} {f(w * 0.05)} {f(w * 0.14)}q{f(w * 0.05)} 0 {f(w * 0.05)} {f(-w * 0.12)}"
            f"M{f(cx + hw * 0.3)} {f(rim + w * 0.09)}q0 {f(w * 0.09)} {f(w * 0.04)} {f(w * 0.09)}q{f(w * 0.04)} 0 {f(w * 0.04)} {f(-w * 0.09)}",
            fill=sv.lg("choc_l", "choc"), sw=sv.sw * 0.8)
    sv.ellipse(cx - hw * 0.2, rim - w * 0.01, hw * 0.25, w * 0.02, fill="white", stroke=False, op=0.35)


# ---------------- people ----------------
def face(sv, cx, cy, s=1.0, mouth="smile"):
    with sv.g(cx, cy, s):
        for ex in (-16, 16):
            sv.ellipse(ex, -4, 6, 8.5, fill=OL, stroke=False)
            sv.circle(ex + 2, -7, 2.4, fill="white", stroke=False)
            sv.ellipse(ex * 1.75, 10, 8, 5, fill="straw", stroke=False, op=0.45)
        if mouth == "open":
            sv.path("M-12 10Q0 28 12 10Z", fill="straw_d", sw=sv.sw * 0.8)
        else:
            sv.line("M-10 11Q0 20 10 11", OL, sv.sw)


def head(sv, cx, cy, r, hair="choc", style="boy"):
    hc = hair
    if style == "girl":
        for side in (-1, 1):
            sv.circle(cx + side * r * 1.05, cy + r * 0.1, r * 0.38, fill=sv.lg(hc + "_l", hc))
    sv.ellipse(cx - r * 0.98, cy + r * 0.12, r * 0.2, r * 0.24, fill=sv.lg("skin_l", "skin"))
    sv.ellipse(cx + r * 0.98, cy + r * 0.12, r * 0.2, r * 0.24, fill=sv.lg("skin_l", "skin"))
    sv.circle(cx, cy, r, fill=sv.rg("skin_l", "skin", 0.4, 0.35, 0.8))
    sv.path(f"M{f(cx - r * 0.98)} {f(cy - r * 0.05)}Q{f(cx - r)} {f(cy - r * 1.1)} {f(cx)} {f(cy - r * 1.04)}Q{f(cx + r)} {f(cy - r * 1.1)} {f(cx + r * 0.98)} {f(cy - r * 0.05)}"
            f"Q{f(cx + r * 0.7)} {f(cy - r * 0.6)} {f(cx + r * 0.2)} {f(cy - r * 0.55)}Q{f(cx)} {f(cy - r * 0.3)} {f(cx - r * 0.3)} {f(cy - r * 0.6)}Q{f(cx - r * 0.7)} {f(cy - r * 0.55)} {f(cx - r * 0.98)} {f(cy - r * 0.05)}Z",
            fill=sv.lg(hc + "_l", hc))
    face(sv, cx, cy + r * 0.15, r / 48)
