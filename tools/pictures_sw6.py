"""The pictures of the Swiss roll's topping-and-eating screen (sw6_*).

Run from anywhere: python3 tools/pictures_sw6.py [name-prefix ...]

The rolled cake lies on the counter with its spiral end to the left. Every topping is drawn in the
frame of the roll (ROLL_W x ROLL_H), so the screen lays a topping over the roll with the same
rectangle; the palettes' buttons and the category buttons are the cupcake's, and the toppings
themselves are the cupcake's drawings set along the roll. The roll stays where it is when the party
table comes up, so the bites repaint that table over the roll and whatever sits on it.
"""
import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(__file__))
import svgkit  # noqa: E402
from svgkit import OL, f  # noqa: E402
import objects as o  # noqa: E402
from pictures_cc5 import cream, jam, choco, candy, biscuit, fruit  # noqa: E402

PICS, pic = svgkit.picture_set()


# ======================= the roll's frame =======================
ROLL_W, ROLL_H = 560, 320
ROLL_AT = (0, 40)               # the frame's centre on the screen (layout units, y up)
R = 95                          # the roll's radius
CY = 205                        # its centre line in the frame
X0, X1 = 110, 500               # the spiral end's centre and where the far end starts
TOP = CY - R


def to_screen(fx, fy):
    """A point of the roll's frame on the 1024 x 768 screen picture."""
    return fx + 512 + ROLL_AT[0] - ROLL_W / 2, fy + 384 - ROLL_AT[1] - ROLL_H / 2


def body_path(dx=0, dy=0):
    return (f"M{f(X0 + dx)} {f(TOP + dy)}H{f(X1 + dx)}A{f(R * 0.42)} {f(R)} 0 0 1 {f(X1 + dx)} {f(CY + R + dy)}"
            f"H{f(X0 + dx)}Z")


def spiral_face(sv, cx, cy, r, squash=0.6):
    """The cut end: a crust ring, the sponge and the chocolate spiral rolled up inside it."""
    sv.ellipse(cx, cy, r * squash, r, fill=sv.lg("bake_l", "bake_d"))
    sv.ellipse(cx, cy, r * squash * 0.88, r * 0.9, fill=sv.rg("butter_ll", "batter", 0.45, 0.4, 0.8), sw=3)
    pts = []
    steps, turns = 80, 2.6
    for i in range(steps + 1):
        t = i / steps
        a = t * turns * 2 * math.pi + 0.5
        rr = r * 0.8 * t
        pts.append((cx + rr * squash * math.cos(a), cy + rr * math.sin(a)))
    d = "M" + " L".join(f"{f(x)} {f(y)}" for x, y in pts)
    sv.line(d, "choc_d", r * 0.15)
    sv.line(d, "choc", r * 0.1)
    sv.hl(f"M{f(cx - r * squash * 0.7)} {f(cy - r * 0.55)}Q{f(cx - r * squash * 0.4)} {f(cy - r * 0.85)} {f(cx)} {f(cy - r * 0.86)}",
          w=5, op=0.7)


def bare_roll(sv, dx=0, dy=0):
    """The rolled cake lying down, golden outside, the seam of the roll winding round it."""
    sv.shadow(X0 + dx + 200, CY + R + dy + 2, 250, 12, op=0.2)
    sv.path(body_path(dx, dy), fill=sv.lg("bake_l", "bake_d"))
    for i in range(1, 4):
        x = X0 + dx + (X1 - X0) * i / 4
        sv.line(f"M{f(x - 18)} {f(TOP + dy + 8)}Q{f(x + 22)} {f(CY + dy)} {f(x - 6)} {f(CY + R + dy - 8)}", "bake_d", 5, op=0.45)
    sv.hl(f"M{f(X0 + dx + 70)} {f(TOP + dy + 22)}H{f(X1 + dx - 20)}", w=8, op=0.55)
    spiral_face(sv, X0 + dx, CY + dy, R)


@pic("sw6_roll", ROLL_W, ROLL_H)
def sw6_roll(sv):
    bare_roll(sv)


# ======================= the toppings along the roll =======================
SPOTS = (180, 305, 430)
BETWEEN = (242, 368)
FRONT = (225, 340, 455)

# category -> (drawer, styles, where its copies sit along the roll, its height there, scale): the cream
# and what stands in it on top, the jam running down the front, chocolate and candy pressed into the side
CATS = {
    "cream": (cream, 5, SPOTS, TOP - 22, 0.5),
    "jam": (jam, 5, (178, 308, 438), TOP + 24, 0.84),
    "choco": (choco, 6, FRONT, CY + 2, 0.6),
    "candy": (candy, 5, FRONT, CY + 52, 0.55),
    "biscuit": (biscuit, 6, BETWEEN, TOP - 30, 0.6),
    "fruit": (fruit, 6, SPOTS, TOP - 64, 0.6),
}


def make_topping(cat, k):
    draw, _, xs, y, s = CATS[cat]

    @pic(f"sw6_{cat}{k}", ROLL_W, ROLL_H)
    def _(sv):
        for x in xs:
            draw(sv, k, x, y, s)


for _cat, (_d, _n, _xs, _y, _s) in CATS.items():
    for _k in range(1, _n + 1):
        make_topping(_cat, _k)


# ======================= around the roll on the counter =======================
@pic("sw6_board", 640, 90)
def sw6_board(sv):
    """The long wooden board the roll lies on."""
    sv.shadow(320, 62, 310, 20, op=0.16)
    sv.rect(10, 14, 620, 50, r=25, fill=sv.lg("wood_l", "wood_d"))
    sv.rect(580, 28, 34, 20, r=10, fill="wood_d", sw=3)
    sv.hl("M50 26H420", w=5, op=0.6)


@pic("sw6_bar", 700, 108)
def sw6_bar(sv):
    sv.rect(10, 20, 684, 84, r=42, fill=OL, stroke=False, op=0.15)
    sv.rect(6, 8, 688, 92, r=46, fill=sv.lg("wood_l", "wood"))
    sv.rect(20, 20, 660, 68, r=34, fill=sv.lg("cream_l", "cream"))
    sv.hl("M50 14H300", w=5, op=0.6)


@pic("sw6_tray", 780, 150)
def sw6_tray(sv):
    """The toppings' tray along the front of the counter: a socket for each of up to six toppings."""
    sv.rect(14, 18, 760, 128, r=40, fill=OL, stroke=False, op=0.15)
    sv.rect(6, 6, 764, 132, r=40, fill=sv.lg("wood_l", "wood"))
    sv.rect(20, 20, 736, 104, r=30, fill=sv.lg("cream_l", "cream"))
    for i in range(6):
        sv.ellipse(88 + i * 120, 82, 46, 36, fill="cream_d", stroke=False, op=0.7)
    sv.hl("M44 13H300", w=5, op=0.6)


# ======================= the party table =======================
PLATE = (512, 488, 350)         # the long plate under the roll, on the screen


def eat_backdrop(sv):
    o.wall(sv, 0, 0, 1024, 440, "mint_ll", "butter_ll", 72, "#CFEBDC", 3, oy=440)
    sv.line("M60 96Q512 150 964 96", OL, 4)
    cols = ("butter", "sky", "straw", "mint", "lav_l")
    for i in range(13):
        t = (i + 0.5) / 13
        x = 60 + 904 * t
        y = 96 + 4 * 27 * t * (1 - t)
        sv.path(f"M{f(x - 22)} {f(y - 2)}L{f(x + 22)} {f(y + 2)}L{f(x)} {f(y + 38)}Z", fill=sv.lg("white", cols[i % 5]))
    sv.rect(-10, 440, 1044, 340, fill=sv.lg("white", "sky_ll"))
    d = "".join(f"M{gx + 16} 440V768" for gx in range(0, 1024, 64))
    sv.line(d, "sky_l", 22, op=0.45)
    d = "".join(f"M0 {gy}H1024" for gy in range(472, 768, 64))
    sv.line(d, "sky_l", 22, op=0.45)
    sv.line("M-10 440H1034", OL, 4)
    cx, cy, rx = PLATE
    sv.shadow(cx, cy + 16, rx * 1.02, 34)
    sv.ellipse(cx, cy, rx, 56, fill=sv.lg("white", "sky_l"))
    sv.ellipse(cx, cy - 2, rx * 0.8, 36, fill=None, stroke="sky", sw=3.2)


@pic("sw6_eat_bg", 1024, 768)
def sw6_eat_bg(sv):
    eat_backdrop(sv)


# ======================= the bites, from the far end towards the spiral =======================
CUTS = (418, 328, 238, 160)     # each bite leaves the roll up to here (frame x)
BITE_R = 58
BITE_YS = (0, 62, 124, 186, 248, 310)


def clip(sv, inner):
    gid = f"c{sv.n}"
    sv.n += 1
    sv.defs.append(f'<clipPath id="{gid}">{inner}</clipPath>')
    return gid


def bite_circles(cut):
    return [(*to_screen(cut + 50, y), BITE_R) for y in BITE_YS]


def roll_clip(sv):
    """The roll's own outline on the screen, so a bite's sponge edge stays on the cake."""
    dx, dy = to_screen(0, 0)
    ex, ey = to_screen(X0, CY)
    return clip(sv, f'<path d="{body_path(dx, dy)}"/><ellipse cx="{f(ex)}" cy="{f(ey)}" rx="{f(R * 0.6)}" ry="{f(R)}"/>')


def crumbs(sv, pts):
    for (x, y, r) in pts:
        sv.circle(x, y, r, fill=sv.lg("butter_ll", "bake"), sw=2.5)


def make_bite(i):
    cut = CUTS[i]

    @pic(f"sw6_bite{i + 1}", 1024, 768)
    def _(sv):
        circles = bite_circles(cut)
        rx, _ry = to_screen(cut + 50, 0)
        _x, bottom = to_screen(0, CY + R + 3)
        hole = clip(sv, "".join(f'<circle cx="{f(x)}" cy="{f(y)}" r="{r}"/>' for (x, y, r) in circles)
                    + f'<rect x="{f(rx)}" y="0" width="{f(1024 - rx)}" height="768"/>')
        with sv.g(clip=roll_clip(sv)):
            for (x, y, r) in circles:
                sv.circle(x, y, r + 24, fill=None, stroke=True, sw=8)
            for (x, y, r) in circles:
                sv.circle(x, y, r + 22, fill=sv.lg("butter_ll", "batter"), stroke=False)
            for (x, y, r) in circles:
                sv.circle(x, y, r + 12, fill=None, stroke="choc", sw=7)
            for (x, y, r) in circles:
                sv.circle(x, y, r + 2, fill=None, stroke=True, sw=8)
        # the roll's shadow on the plate stays, so the hole ends at the roll's foot
        with sv.g(clip=clip(sv, f'<rect x="0" y="0" width="1024" height="{f(bottom)}"/>')):
            with sv.g(clip=hole):
                eat_backdrop(sv)
        rnd = random.Random(i)
        x0, _ = to_screen(cut + 70, 0)
        crumbs(sv, [(x0 + rnd.uniform(0, 70), 500 + rnd.uniform(-8, 10), rnd.uniform(3.5, 6)) for _ in range(3)])


for _i in range(len(CUTS)):
    make_bite(_i)


@pic("sw6_bite5", 1024, 768)
def sw6_bite5(sv):
    """All gone: the plate again, with crumbs and a smear of chocolate."""
    x0, y0 = to_screen(0, 0)
    with sv.g(clip=clip(sv, f'<rect x="{f(x0)}" y="{f(y0 - 30)}" width="{ROLL_W}" height="{ROLL_H + 30}"/>')):
        eat_backdrop(sv)
    sv.path("M380 486Q420 470 470 484Q520 498 560 482Q600 470 630 488Q600 500 540 498Q470 504 420 498Q390 496 380 486Z",
            fill=sv.lg("choc_l", "choc"), sw=3.5)
    rnd = random.Random(5)
    crumbs(sv, [(rnd.uniform(300, 720), 490 + rnd.uniform(-16, 16), rnd.uniform(3.5, 6.5)) for _ in range(18)])


if __name__ == "__main__":
    svgkit.main(PICS)
