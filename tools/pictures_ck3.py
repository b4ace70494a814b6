"""Pictures of the cake's oven screen (batter serving and the oven), in the house style.

Run from anywhere: python3 tools/pictures_ck3.py
"""
import math
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
import svgkit  # noqa: E402
from svgkit import Svg, C, OL, f, poly, rounded_poly, star_pts, spiral, arc  # noqa: E402
import objects as o  # noqa: E402

PICS, pic = svgkit.picture_set()


# ======================= backdrops =======================
def room(sv, counter_y, tint=("cream_l", "cream")):
    o.wall(sv, 0, 0, 1024, counter_y, tint[0], tint[1], 64, "#F4DDBD", 3, oy=counter_y)
    o.counter(sv, counter_y, 1024, 768 - counter_y)


@pic("ck3_bg_serve", 1024, 768)
def bg_serve(sv):
    room(sv, 500)
    o.window(sv, 640, 70, 230, 190)
    o.shelf(sv, 150, 210, 260)
    o.jar(sv, 200, 210, 50, 70, "straw")
    o.jar(sv, 270, 210, 50, 86, "mint", ("straw_ll", "straw_l"))
    o.mug(sv, 350, 210, 0.8, "sky")
    # the right end of the counter stays clear: the filled tins wait there for the oven


@pic("ck3_bg_oven", 1024, 768)
def bg_oven(sv):
    room(sv, 520, ("butter_ll", "cream"))
    # the shelf the finished layers cool on
    sv.shadow(280, 316, 250, 9, op=0.12)
    sv.rect(30, 292, 500, 22, r=8, fill=sv.lg("wood_l", "wood"))
    sv.hl("M50 299H300", w=4, op=0.5)
    for bx in (70, 478):
        sv.path(f"M{bx} 314h14v20q0 8 -8 8h-6z", fill=sv.lg("wood", "wood_d"))
    o.mug(sv, 56, 522, 0.9, "straw")


# ======================= serving =======================
BOWL_COLS = {1: "straw", 2: "sky", 3: "mint"}
POUR_TILT = 40  # degrees the bowl tips when pouring; the stream is drawn so it falls straight down then


def batter_bowl(sv, cx, cy, col, level):
    """A bowl of batter centred on its middle; level 1 full, 0.4 half, 0 scraped clean."""
    w = 220
    rim = cy - 30
    content = ("batter_l", "batter") if level > 0.7 else (("batter", "batter_d") if level > 0 else None)
    o.bowl(sv, cx, rim, w, col=col, content=content, shadow=level > 0.7)
    if level > 0.7:
        sv.path(f"M{f(cx - 40)} {f(rim - 4)}q18 -16 40 -6q18 8 34 -4", fill=None, stroke="batter_d", sw=5)
    elif level == 0:
        sv.ellipse(cx, rim + 3, w * 0.4, w * 0.07, fill=sv.lg(col + "_d", col), stroke=False)
        sv.ellipse(cx + 30, rim + 6, 22, 6, fill="batter", stroke=False, op=0.9)


@pic("ck3_bowl1", 440, 440)
def _b1(sv): bowl_pic(sv, 1, "full")


@pic("ck3_bowl2", 440, 440)
def _b2(sv): bowl_pic(sv, 2, "full")


@pic("ck3_bowl3", 440, 440)
def _b3(sv): bowl_pic(sv, 3, "full")


@pic("ck3_bowl1_pour", 440, 440)
def _p1(sv): bowl_pic(sv, 1, "pour")


@pic("ck3_bowl2_pour", 440, 440)
def _p2(sv): bowl_pic(sv, 2, "pour")


@pic("ck3_bowl3_pour", 440, 440)
def _p3(sv): bowl_pic(sv, 3, "pour")


@pic("ck3_bowl1_empty", 440, 440)
def _e1(sv): bowl_pic(sv, 1, "empty")


@pic("ck3_bowl2_empty", 440, 440)
def _e2(sv): bowl_pic(sv, 2, "empty")


@pic("ck3_bowl3_empty", 440, 440)
def _e3(sv): bowl_pic(sv, 3, "empty")


# The bowl's middle sits at (140, 110) of its 440 frame: the object's pivot, so it tips about itself.
BOWL_CX, BOWL_CY = 140, 110


def bowl_pic(sv, k, mode):
    col = BOWL_COLS[k]
    if mode == "pour":
        # Drawn upright; the clip tips the object by POUR_TILT, which turns this slanted stream vertical.
        a = math.radians(POUR_TILT)
        lx, ly = BOWL_CX + 112, BOWL_CY - 32
        dx, dy = math.sin(a), math.cos(a)
        L = 230
        ex, ey = lx + dx * L, ly + dy * L
        nx, ny = dy, -dx
        wa, wb = 20, 13
        d = (f"M{f(lx + nx * wa)} {f(ly + ny * wa)}Q{f(lx + dx * L * 0.5 + nx * wb)} {f(ly + dy * L * 0.5 + ny * wb)} {f(ex + nx * wb)} {f(ey + ny * wb)}"
             f"Q{f(ex + dx * 12)} {f(ey + dy * 12)} {f(ex - nx * wb)} {f(ey - ny * wb)}"
             f"Q{f(lx + dx * L * 0.5 - nx * wb)} {f(ly + dy * L * 0.5 - ny * wb)} {f(lx - nx * wa)} {f(ly - ny * wa)}Z")
        sv.path(d, fill=sv.lg("batter_l", "batter", 0, 0, 1, 0))
        sv.line(f"M{f(lx + dx * 30 + nx * 6)} {f(ly + dy * 30 + ny * 6)}L{f(lx + dx * 150 + nx * 4)} {f(ly + dy * 150 + ny * 4)}", "white", 4, op=0.7)
        batter_bowl(sv, BOWL_CX, BOWL_CY, col, 0.4)
        sv.path(f"M{f(lx - 26)} {f(ly + 2)}Q{f(lx)} {f(ly - 12)} {f(lx + 14)} {f(ly + 14)}", fill=sv.lg("batter_l", "batter"), sw=3)
    else:
        batter_bowl(sv, BOWL_CX, BOWL_CY, col, 1 if mode == "full" else 0)


PAN_SIZES = {1: (200, 110), 2: (240, 120), 3: (280, 130)}


def tin(sv, w, h, content=None, handles=False):
    """A round cake tin seen from the front, filling a w x h frame; content: None, 'batter' or 'baked'."""
    cx = w / 2
    rx, ry = w * 0.44, h * 0.17
    top, bottom = h * 0.3, h * 0.8
    sv.shadow(cx, bottom + 4, rx * 1.05, h * 0.07)
    if handles:
        for s in (-1, 1):
            hx = cx + s * (rx + 2)
            sv.path(f"M{f(hx)} {f(top + 8)}q{f(s * 18)} 2 {f(s * 18)} 16q0 14 {f(-s * 18)} 14", fill=None, stroke=True, sw=sv.sw * 3)
            sv.path(f"M{f(hx)} {f(top + 8)}q{f(s * 18)} 2 {f(s * 18)} 16q0 14 {f(-s * 18)} 14", fill=None, stroke="grey", sw=sv.sw * 1.2)
    body = f"M{f(cx - rx)} {f(top)}V{f(bottom)}A{f(rx)} {f(ry)} 0 0 0 {f(cx + rx)} {f(bottom)}V{f(top)}Z"
    sv.path(body, fill=sv.lg("grey_l", "grey_d", 0, 0, 1, 0))
    sv.ellipse(cx, top, rx, ry, fill=sv.lg("grey_d", "grey"))
    if content == "batter":
        sv.ellipse(cx, top + ry * 0.25, rx * 0.9, ry * 0.78, fill=sv.lg("batter_l", "batter"), stroke=False)
        sv.path(f"M{f(cx - rx * 0.4)} {f(top)}q{f(rx * 0.2)} {f(-ry * 0.5)} {f(rx * 0.4)} 0q{f(rx * 0.2)} {f(ry * 0.5)} {f(rx * 0.4)} 0", fill=None, stroke="batter_d", sw=4)
    elif content == "baked":
        dome = f"M{f(cx - rx * 0.92)} {f(top + 2)}Q{f(cx - rx * 0.9)} {f(top - h * 0.26)} {f(cx)} {f(top - h * 0.27)}Q{f(cx + rx * 0.9)} {f(top - h * 0.26)} {f(cx + rx * 0.92)} {f(top + 2)}Z"
        sv.path(dome, fill=sv.rg("bake_l", "bake", 0.45, 0.3, 0.8))
        sv.hl(f"M{f(cx - rx * 0.55)} {f(top - h * 0.1)}Q{f(cx - rx * 0.3)} {f(top - h * 0.2)} {f(cx)} {f(top - h * 0.21)}", w=5, op=0.6)
        # only the front of the rim crosses a risen cake
        sv.path(f"M{f(cx - rx)} {f(top)}A{f(rx)} {f(ry)} 0 0 0 {f(cx + rx)} {f(top)}", fill=None)
    else:
        sv.ellipse(cx, top, rx, ry, fill=None)
    sv.hl(f"M{f(cx - rx * 0.8)} {f(top + ry + 8)}V{f(bottom - 6)}", w=6, op=0.55)


def _squash_spiral(cx, cy, r, sy, turns=2.2, steps=50):
    pts = []
    tmax = turns * 2 * math.pi
    for i in range(steps + 1):
        t = tmax * i / steps
        rr = r * (i / steps)
        pts.append((cx + rr * math.cos(t), cy + rr * math.sin(t) * sy))
    return "M" + " L".join(f"{f(x)} {f(y)}" for x, y in pts)


def batter_swirl(sv, w, h):
    cx = w / 2
    rx, ry = w * 0.44, h * 0.17
    top = h * 0.3
    cy = top + ry * 0.2
    sv.ellipse(cx, cy, rx * 0.92, ry * 0.8, fill=sv.lg("batter_l", "batter"), stroke=True)
    sv.line(_squash_spiral(cx, cy, rx * 0.6, ry / rx), "batter_d", 5)
    sv.ellipse(cx - rx * 0.35, cy - ry * 0.2, rx * 0.18, ry * 0.2, fill="white", stroke=False, op=0.6)


for _k, (_w, _h) in PAN_SIZES.items():
    PICS[f"ck3_pan{_k}"] = (_w, _h, (lambda w, h: lambda sv: tin(sv, w, h))(_w, _h))
    PICS[f"ck3_swirl{_k}"] = (_w, _h, (lambda w, h: lambda sv: batter_swirl(sv, w, h))(_w, _h))

# ======================= oven =======================
OVEN_W, OVEN_H = 460, 700
# the door opening of the oven body, in its own frame
DOOR_X, DOOR_Y, DOOR_W, DOOR_H = 40, 180, 380, 410


@pic("ck3_oven", OVEN_W, OVEN_H)
def oven_body(sv):
    w, h = OVEN_W, OVEN_H
    sv.rect(8, 10, w - 16, h - 14, r=36, fill=sv.lg("white", "grey_l"))
    # control strip: display recess and the two button wells
    sv.rect(8, 10, w - 16, 150, r=36, fill=sv.lg("straw_l", "straw"))
    sv.rect(8, 110, w - 16, 50, fill="straw", stroke=False)
    sv.line(f"M8 160H{w - 8}", OL, 4)
    sv.rect(26, 38, 188, 96, r=20, fill=sv.lg("choc", "choc_d"))
    for bx in (300, 396):
        sv.circle(bx, 86, 50, fill=sv.lg("straw_d", "straw"), stroke=True)
    sv.hl("M40 24H180", w=6, op=0.5)
    # door opening (the doors sit over it) and the drawer
    sv.rect(DOOR_X - 8, DOOR_Y - 8, DOOR_W + 16, DOOR_H + 16, r=30, fill=sv.lg("grey_l", "grey"))
    sv.rect(DOOR_X, DOOR_Y, DOOR_W, DOOR_H, r=24, fill=sv.lg("choc_d", "choc"))
    sv.rect(40, 608, w - 80, 70, r=16, fill=sv.lg("white", "grey_l"))
    sv.rect(w / 2 - 50, 630, 100, 18, r=9, fill=sv.lg("grey", "grey_d"))
    sv.hl("M30 190V560", w=7, op=0.7)
    for fx in (60, w - 80):
        sv.rect(fx, h - 10, 24, 10, r=3, fill="grey_d", stroke=False)


@pic("ck3_door_closed", DOOR_W, DOOR_H)
def door_closed(sv):
    w, h = DOOR_W, DOOR_H
    sv.rect(4, 4, w - 8, h - 8, r=24, fill=sv.lg("white", "grey_l"))
    sv.rect(40, 70, w - 80, h - 120, r=22, fill=sv.lg("glass_l", "glass"))
    sv.path(f"M70 {h - 70}L150 90H200L120 {h - 70}Z", fill="white", stroke=False, op=0.16)
    sv.path(f"M170 {h - 70}L230 90H252L192 {h - 70}Z", fill="white", stroke=False, op=0.12)
    sv.rect(40, 70, w - 80, h - 120, r=22, fill=None)
    # the handle
    sv.rect(70, 22, w - 140, 30, r=15, fill=sv.lg("grey_l", "grey_d"))
    sv.hl("M90 32H200", w=5, op=0.8)
    sv.hl(f"M22 40V{h - 40}", w=6, op=0.7)


@pic("ck3_door_open", DOOR_W, 540)
def door_open(sv):
    w, h = DOOR_W, DOOR_H
    # the cavity
    sv.rect(4, 4, w - 8, h - 8, r=24, fill=sv.lg("choc", "choc_l"))
    sv.rect(24, 24, w - 48, h - 48, r=14, fill=sv.rg("#8A5A3A", "choc_d", 0.5, 0.45, 0.8), stroke=False)
    for i in range(4):
        x = 40 + i * 10
        sv.line(f"M{x} {60 + i * 70}H{w - x}", "choc_d", 6, op=0.5)
    # the rack the tins stand on
    ry = 330
    sv.outlined_stroke(f"M30 {ry}H{w - 30}", "grey_l", 6)
    for x in range(60, w - 40, 44):
        sv.line(f"M{x} {ry - 4}l-10 26", OL, 4)
    # the door, dropped open towards us; short enough to stay inside the canvas below the oven
    sv.path(f"M14 {h - 12}L{w - 14} {h - 12}L{w + 0} 512L0 512Z", fill=sv.lg("grey_l", "white"))
    sv.path(f"M60 {h + 4}L{w - 60} {h + 4}L{w - 46} 482L46 482Z", fill=sv.lg("glass", "glass_l"))
    sv.rect(60, 492, w - 120, 13, r=6.5, fill=sv.lg("grey_l", "grey_d"))
    sv.hl(f"M30 {h}L22 502", w=5, op=0.7)


@pic("ck3_heat", 320, 40)
def heat(sv):
    """The glowing element at the top of the oven: on while the oven is warm."""
    sv.rect(8, 12, 304, 18, r=9, fill=sv.lg("heat_l", "heat"))
    d = ""
    for i in range(7):
        x = 30 + i * 43
        d += f"M{x} 21q10 -10 20 0q10 10 20 0"
    sv.line(d, "butter_l", 4, op=0.9)
    sv.hl("M20 16H150", w=3, op=0.6)


@pic("ck3_light", DOOR_W, DOOR_H)
def oven_light(sv):
    w, h = DOOR_W, DOOR_H
    sv.rect(10, 10, w - 20, h - 20, r=22, fill=sv.rg("butter_ll", "butter", 0.5, 0.3, 0.7, o2=0.0), stroke=False, op=0.55)
    # the lamp in the top corner
    sv.rect(w - 86, 26, 52, 30, r=10, fill=sv.lg("grey_l", "grey"))
    sv.circle(w - 60, 58, 18, fill=sv.rg("white", "butter", 0.4, 0.4, 0.7))
    sv.circle(w - 60, 58, 34, fill="butter_l", stroke=False, op=0.4)


@pic("ck3_display_0", 170, 76)
def display_off(sv): display(sv, 0)


for _n in range(1, 6):
    PICS[f"ck3_display_{_n}"] = (170, 76, (lambda n: lambda sv: display(sv, n))(_n))


@pic("ck3_display_done", 170, 76)
def display_done(sv): display(sv, 5, done=True)


def display(sv, lit, done=False):
    """The oven's running display: a flame and five bars that light up as the cake bakes."""
    sv.rect(4, 4, 162, 68, r=16, fill=sv.lg("#3A2A2E", "#24181C"))
    flame = "M30 56C16 52 16 36 26 28C26 36 30 38 32 38C30 30 34 20 42 16C40 28 50 32 48 44C46 52 40 56 30 56Z"
    sv.path(flame, fill=sv.lg("butter", "glow") if lit else "#5A4A4E", sw=3)
    for i in range(5):
        on = i < lit
        col = "mint" if done else "butter"
        sv.rect(62 + i * 20, 22, 14, 32, r=5, fill=sv.lg(col + "_l", col) if on else "#4A3A3E", stroke=False)
    sv.hl("M16 14H80", w=3, op=0.25)


@pic("ck3_btn_start", 96, 96)
def btn_start(sv):
    round_btn(sv, 48, 45, 40, "mint")
    sv.path(rounded_poly([(38, 26), (38, 64), (66, 45)], 5), fill="white")


@pic("ck3_btn_stop", 96, 96)
def btn_stop(sv):
    round_btn(sv, 48, 45, 40, "straw")
    sv.rect(32, 29, 32, 32, r=7, fill="white")


def round_btn(sv, cx, cy, r, col):
    sv.shadow(cx, cy + r + 2, r * 0.85, r * 0.1, op=0.18)
    sv.circle(cx, cy + r * 0.08, r, fill=C[col + "_d"])
    sv.circle(cx, cy, r, fill=sv.rg(col + "_l", col, 0.4, 0.3, 0.75))
    sv.hl(arc(cx, cy, r * 0.78, 200, 250), w=r * 0.1, op=0.75)


# pans in the oven and on the counter: batter; in the oven once baked: risen and golden
OVEN_PAN = {1: (180, 100), 2: (230, 115), 3: (280, 130)}
for _k, (_w, _h) in OVEN_PAN.items():
    PICS[f"ck3_tin{_k}"] = (_w, _h, (lambda w, h: lambda sv: tin(sv, w, h, "batter", handles=True))(_w, _h))
    PICS[f"ck3_tin{_k}_baked"] = (_w, _h, (lambda w, h: lambda sv: tin(sv, w, h, "baked", handles=True))(_w, _h))

LAYERS = {1: (170, 90), 2: (210, 100), 3: (250, 110)}


def layer(sv, w, h, face=False):
    """A baked sponge layer out of its tin: golden sides, a soft domed top."""
    cx = w / 2
    rx, ry = w * 0.46, h * 0.16
    top, bottom = h * 0.36, h * 0.84
    sv.shadow(cx, bottom + 3, rx * 1.02, h * 0.06)
    body = f"M{f(cx - rx)} {f(top)}V{f(bottom)}A{f(rx)} {f(ry)} 0 0 0 {f(cx + rx)} {f(bottom)}V{f(top)}Z"
    sv.path(body, fill=sv.lg("bake", "bake_d", 0, 0, 1, 0))
    sv.path(f"M{f(cx - rx)} {f(top)}Q{f(cx - rx)} {f(top - h * 0.3)} {f(cx)} {f(top - h * 0.3)}Q{f(cx + rx)} {f(top - h * 0.3)} {f(cx + rx)} {f(top)}"
            f"A{f(rx)} {f(ry)} 0 0 1 {f(cx - rx)} {f(top)}Z", fill=sv.rg("bake_l", "bake", 0.45, 0.3, 0.8))
    sv.line(f"M{f(cx - rx + 8)} {f((top + bottom) / 2 + 6)}Q{f(cx)} {f((top + bottom) / 2 + ry + 8)} {f(cx + rx - 8)} {f((top + bottom) / 2 + 6)}", "batter_l", 4, op=0.6)
    sv.hl(f"M{f(cx - rx * 0.6)} {f(top - h * 0.12)}Q{f(cx - rx * 0.3)} {f(top - h * 0.22)} {f(cx)} {f(top - h * 0.23)}", w=5, op=0.7)


for _k, (_w, _h) in LAYERS.items():
    PICS[f"ck3_layer{_k}"] = (_w, _h, (lambda w, h: lambda sv: layer(sv, w, h))(_w, _h))

# the batch buttons: a plate waiting for its layer (a dotted outline shows which one)
ICON_W, ICON_H = 150, 120
SHAPE = 0.53  # a layer on its plate, against its size coming out of the oven


def icon(sv, k):
    w, h = ICON_W, ICON_H
    sv.rect(6, 6, w - 12, h - 12, r=26, fill=sv.lg("white", "cream_d"))
    cx = w / 2
    plate_y = h - 34
    sv.ellipse(cx, plate_y, 62, 13, fill=sv.lg("white", "sky_l"))
    sv.ellipse(cx, plate_y - 1, 44, 7, fill=None, stroke="sky", sw=3)
    lw, lh = LAYERS[k]
    lw, lh = lw * SHAPE, lh * SHAPE
    x0, y0 = cx - lw * 0.46, plate_y - lh * 0.5
    sv.path(f"M{f(x0)} {f(y0 + 4)}V{f(plate_y - 4)}H{f(cx + lw * 0.46)}V{f(y0 + 4)}Q{f(cx + lw * 0.46)} {f(y0 - lh * 0.3)} {f(cx)} {f(y0 - lh * 0.3)}Q{f(x0)} {f(y0 - lh * 0.3)} {f(x0)} {f(y0 + 4)}Z",
            fill="butter_ll", stroke="butter_d", sw=3, extra=' stroke-dasharray="8 6"')
    for i in range(k):
        sv.circle(18 + i * 16, 22, 6, fill=sv.lg("straw_l", "straw"), sw=2.5)
    sv.hl("M22 14H90", w=4, op=0.8)


for _k in (1, 2, 3):
    PICS[f"ck3_icon{_k}"] = (ICON_W, ICON_H, (lambda k: lambda sv: icon(sv, k))(_k))


@pic("ck3_tick", 64, 64)
def tick(sv):
    sv.circle(32, 32, 26, fill=sv.rg("mint_l", "mint_d", 0.4, 0.3, 0.8))
    sv.outlined_stroke("M20 33L29 42L45 23", "white", 7)


@pic("ck3_tap", 90, 90)
def tap(sv):
    """Where to tap the tin: a soft ring with a dot."""
    sv.circle(45, 45, 30, fill="white", stroke=False, op=0.45)
    sv.circle(45, 45, 30, fill=None, stroke="white", sw=6, op=0.9)
    sv.circle(45, 45, 12, fill=sv.rg("straw_l", "straw"))


@pic("ck3_hand", 120, 140)
def hand(sv):
    """A pointing hand, fingertip at the top left (12, 10)."""
    with sv.g(0, 0):
        sv.path("M14 12C20 4 32 8 34 16L58 62C62 56 72 54 78 60C82 54 92 54 96 62C102 58 112 62 112 72"
                "L114 100C114 122 98 136 76 136C58 136 46 128 38 114L26 88C22 80 30 72 38 78L46 86L16 28C12 22 10 16 14 12Z",
                fill=sv.lg("skin_l", "skin"))
        sv.line("M58 62L66 80M78 60L84 78M96 62L100 80", OL, 4)
        sv.path("M66 118Q80 124 96 116", fill=None, stroke="skin_d", sw=4)
        sv.hl("M20 18L40 58", w=5, op=0.8)


@pic("ck3_arrow", 70, 84)
def arrow_down(sv):
    sv.path(rounded_poly([(22, 6), (48, 6), (48, 40), (64, 40), (35, 78), (6, 40), (22, 40)], 6), fill=sv.lg("butter_l", "butter_d"))
    sv.hl("M29 14V38", w=4, op=0.8)


@pic("ck3_caption", 420, 70)
def caption_band(sv):
    sv.rect(6, 10, 408, 56, r=28, fill=OL, stroke=False, op=0.15)
    sv.rect(4, 4, 412, 56, r=28, fill=sv.lg("white", "cream"))
    sv.hl("M34 16H200", w=4, op=0.8)


def say_bubble(sv, w, h, tail_x, tail_up=True):
    """A speech bubble whose tail points up (or down) at the thing to touch; drawn first, its picture inside."""
    body_top, body_bot = (34, h - 8) if tail_up else (8, h - 34)
    sv.rect(10, body_top + 6, w - 16, body_bot - body_top, r=36, fill=OL, stroke=False, op=0.15)
    if tail_up:
        tail = f"M{tail_x - 22} {body_top + 4}L{tail_x} 4L{tail_x + 22} {body_top + 4}Z"
    else:
        tail = f"M{tail_x - 22} {body_bot - 4}L{tail_x} {h - 4}L{tail_x + 22} {body_bot - 4}Z"
    sv.path(tail, fill="white")
    sv.rect(6, body_top, w - 12, body_bot - body_top, r=36, fill=sv.lg("white", "cream"))
    sv.path(tail.replace("Z", ""), fill="white", stroke=False)
    sv.hl(f"M36 {body_top + 14}H120", w=5, op=0.8)
    return body_top, body_bot


@pic("ck3_say_tap", 260, 190)
def say_tap(sv):
    """Tap the tin again: the tin with a hand tapping it and two tap rings."""
    top, bot = say_bubble(sv, 260, 190, 130)
    with sv.g(40, top + 36, s=0.66):
        tin(sv, 180, 100, "batter", handles=True)
    for (x, y) in ((96, top + 70), (158, top + 62)):
        sv.circle(x, y, 18, fill=None, stroke="straw", sw=5, op=0.9)
        sv.circle(x, y, 7, fill=sv.rg("straw_l", "straw"), sw=3)
    with sv.g(150, top + 56, s=0.6):
        hand(sv)


@pic("ck3_say_open", 240, 200)
def say_open(sv):
    """Open the oven: its door dropping open, an arrow the way it goes."""
    top, bot = say_bubble(sv, 240, 200, 150, tail_up=False)
    sv.rect(44, top + 20, 120, 120, r=16, fill=sv.lg("white", "grey_l"))
    sv.rect(56, top + 34, 96, 70, r=12, fill=sv.rg("#8A5A3A", "choc_d", 0.5, 0.45, 0.8))
    sv.path(f"M50 {top + 108}H158L172 {top + 146}H36Z", fill=sv.lg("grey_l", "white"))
    sv.rect(66, top + 128, 76, 10, r=5, fill=sv.lg("grey_l", "grey_d"), sw=3)
    sv.outlined_stroke(f"M196 {top + 40}Q210 {top + 84} 188 {top + 120}", "butter", 9)
    sv.path(rounded_poly([(174, top + 112), (200, top + 108), (184, top + 134)], 3), fill="butter", sw=3)


@pic("ck3_steam", 64, 64)
def steam(sv):
    for (x, y, r) in ((24, 38, 16), (38, 28, 18), (44, 42, 13)):
        sv.circle(x, y, r, fill="white", stroke=False, op=0.85)


@pic("ck3_done", 640, 480)
def done_panel(sv):
    w, h = 640, 480
    sv.rect(14, 24, w - 28, h - 30, r=44, fill=OL, stroke=False, op=0.16)
    sv.rect(8, 8, w - 16, h - 22, r=44, fill=sv.lg("straw_l", "straw"))
    sv.rect(32, 32, w - 64, h - 70, r=28, fill=sv.rg("cream_l", "cream", 0.5, 0.45, 0.8))
    # three stars
    for (x, y, r, rot) in ((200, 100, 46, -12), (320, 80, 58, 0), (440, 100, 46, 12)):
        sv.path(rounded_poly(star_pts(x, y, r, r * 0.46, 5, -90 + rot), 6), fill=sv.lg("butter_ll", "butter_d"))
        sv.hl(arc(x, y, r * 0.45, 200, 250), w=4, op=0.8)
    # the three layers stacked, with a happy face
    o.plate(sv, 320, 350, 150)
    for i, (lw, lh) in enumerate(((250, 60), (210, 56), (170, 52))):
        y = 346 - i * 50
        rx = lw / 2
        sv.path(f"M{f(320 - rx)} {f(y - lh)}V{f(y - 8)}Q{f(320 - rx)} {f(y)} {f(320 - rx + 10)} {f(y)}H{f(320 + rx - 10)}Q{f(320 + rx)} {f(y)} {f(320 + rx)} {f(y - 8)}V{f(y - lh)}Z",
                fill=sv.lg("bake_l", "bake"))
        sv.rect(320 - rx + 4, y - lh - 6, lw - 8, 12, r=6, fill=sv.lg("white", "straw_ll"), sw=3)
    sv.hl("M220 330V300", w=5, op=0.6)
    o.face(sv, 320, 262, 1.1, mouth="open")
    o.cherry(sv, 320, 178, 15)


if __name__ == "__main__":
    svgkit.main(PICS)
