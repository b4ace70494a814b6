"""Pictures of the cupcake's oven screen (cc4_*): the two trays of cupcakes, raw and baked, their plates
on the shelf, the bubbles that say what to do, the faces beside the bar and the level-complete panel.
The oven itself is the cake's.

Run from anywhere: python3 tools/pictures_cc4.py [name-prefix ...]
"""
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
import svgkit  # noqa: E402
from svgkit import OL, f, rounded_poly, star_pts, arc  # noqa: E402
import objects as o  # noqa: E402

PICS, pic = svgkit.picture_set()


LINERS = ("straw", "sky", "mint")
TRAY_W, TRAY_H = 260, 130


def cup(sv, cx, bottom, s, liner, state):
    """One cupcake in its paper liner: 'raw' (batter just below the rim) or 'baked' (a golden dome)."""
    with sv.g(cx, bottom, s):
        wrap = "M-30 -40L30 -40L23 -3Q22 0 18 0L-18 0Q-22 0 -23 -3Z"
        if state == "baked":
            sv.path("M-34 -38Q-36 -74 0 -76Q36 -74 34 -38Z", fill=sv.rg("bake_l", "bake", 0.45, 0.3, 0.8))
            sv.hl("M-22 -52Q-14 -66 0 -68", w=4, op=0.7)
        else:
            sv.ellipse(0, -40, 30, 8, fill=sv.lg("batter_l", "batter"))
            sv.path("M-14 -41q7 -4 14 0q7 4 14 0", fill=None, stroke="batter_d", sw=3)
        sv.path(wrap, fill=sv.lg(liner + "_l", liner))
        for x in (-15, 0, 15):
            sv.line(f"M{x} -36L{f(x * 0.8)} -5", liner + "_d", 3, op=0.6)
        sv.path(wrap, fill=None)


def tray(sv, state, w=TRAY_W, h=TRAY_H):
    """A muffin tray of three cups seen from the front."""
    sv.shadow(w / 2, h - 8, w * 0.46, 8)
    sv.rect(8, h - 60, w - 16, 46, r=16, fill=sv.lg("grey_l", "grey_d"))
    sv.hl(f"M24 {h - 51}H{w - 40}", w=4, op=0.7)
    for i, liner in enumerate(LINERS):
        cup(sv, 50 + i * 80, h - 22, 1.25, liner, state)


@pic("cc4_tray", TRAY_W, TRAY_H)
def _tray(sv): tray(sv, "raw")


@pic("cc4_tray_baked", TRAY_W, TRAY_H)
def _tray_baked(sv): tray(sv, "baked")


@pic("cc4_cupcakes", 200, 100)
def cupcakes(sv):
    """The three baked cupcakes out of their tray: they slide out together onto their plate."""
    sv.shadow(100, 92, 88, 7)
    for i, liner in enumerate(LINERS):
        cup(sv, 38 + i * 62, 92, 0.95, liner, "baked")


ICON_W, ICON_H = 150, 120


def icon(sv, k):
    """A plate on the shelf waiting for a tray's cupcakes (dotted), with k dots for its batch."""
    w, h = ICON_W, ICON_H
    sv.rect(6, 6, w - 12, h - 12, r=26, fill=sv.lg("white", "cream_d"))
    o.plate(sv, w / 2, h - 30, 62)
    # the outlines match the slid-out cupcakes where they land
    b = 92
    for i in range(3):
        x = 38 + i * 37
        sv.path(f"M{x - 19} {b - 22}Q{x - 20} {b - 43} {x} {b - 44}Q{x + 20} {b - 43} {x + 19} {b - 22}L{x + 14} {b}H{x - 14}Z",
                fill="butter_ll", stroke="butter_d", sw=3, extra=' stroke-dasharray="7 5"')
    for i in range(k):
        sv.circle(20 + i * 16, 22, 6, fill=sv.lg("straw_l", "straw"), sw=2.5)
    sv.hl("M22 14H90", w=4, op=0.8)


for _k in (1, 2):
    PICS[f"cc4_icon{_k}"] = (ICON_W, ICON_H, (lambda k: lambda sv: icon(sv, k))(_k))


# ======================= bubbles: what to do now, without words =======================
SAY_W, SAY_H = 250, 170


def bubble(sv):
    w, h = SAY_W, SAY_H
    # the tail points up, at the pan on the counter above the bubble
    body = "M30 36H84L104 4L126 36H220Q242 36 242 58V140Q242 162 220 162H30Q8 162 8 140V58Q8 36 30 36Z"
    sv.path(body, fill=OL, stroke=False, op=0.15, extra=' transform="translate(3 5)"')
    sv.path(body, fill=sv.lg("white", "cream"))
    sv.hl("M30 48H70", w=4, op=0.8)


def say_tap(sv, draw_pan):
    """The pan with a finger tapping it once more."""
    bubble(sv)
    with sv.g(24, 48, 0.62):
        draw_pan(sv)
    sv.circle(176, 88, 22, fill="white", stroke=False, op=0.5)
    sv.circle(176, 88, 22, fill=None, stroke="straw", sw=5)
    with sv.g(170, 82, 0.5):
        o_hand(sv)


def o_hand(sv):
    sv.path("M14 12C20 4 32 8 34 16L58 62C62 56 72 54 78 60C82 54 92 54 96 62C102 58 112 62 112 72"
            "L114 100C114 122 98 136 76 136C58 136 46 128 38 114L26 88C22 80 30 72 38 78L46 86L16 28C12 22 10 16 14 12Z",
            fill=sv.lg("skin_l", "skin"))
    sv.hl("M20 18L40 58", w=5, op=0.8)


def say_oven(sv):
    """A little oven with its door swinging open."""
    bubble(sv)
    with sv.g(20, 40, 0.85):
        oven_icon(sv)


def oven_icon(sv):
    sv.rect(88, 22, 96, 100, r=14, fill=sv.lg("straw_l", "straw"))
    sv.rect(98, 32, 40, 14, r=6, fill="glass")
    sv.circle(160, 39, 7, fill=sv.lg("mint_l", "mint"))
    sv.rect(98, 56, 76, 58, r=8, fill=sv.rg("glow_l", "glow", 0.5, 0.5, 0.8))
    sv.path("M98 114L76 138H196L174 114Z", fill=sv.lg("white", "grey"))
    sv.path("M36 78Q44 54 68 58", fill=None, stroke="straw_d", sw=6)
    sv.path("M60 48L72 60L56 68Z", fill="straw_d", stroke=False)


@pic("cc4_say_tap", SAY_W, SAY_H)
def _say_tap(sv): say_tap(sv, lambda s: tray(s, "raw"))


@pic("cc4_say_oven", SAY_W, SAY_H)
def _say_oven(sv): say_oven(sv)


# ======================= faces beside the bar =======================
def emoji(sv, mood):
    sv.circle(42, 42, 36, fill=sv.rg("butter_ll", "butter_d", 0.4, 0.35, 0.8))
    sv.hl(arc(42, 42, 28, 200, 250), w=5, op=0.8)
    if mood == 3:
        for ex in (28, 56):
            sv.path(rounded_poly(star_pts(ex, 36, 10, 4.5, 5), 2), fill="straw", sw=2.5)
        sv.path("M26 52Q42 72 58 52Z", fill="straw_d", sw=3)
    else:
        for ex in (30, 54):
            sv.ellipse(ex, 38, 4.5, 6.5, fill=OL, stroke=False)
            sv.circle(ex + 1.5, 35.5, 1.8, fill="white", stroke=False)
        if mood == 1:
            sv.line("M32 54Q42 62 52 54", OL, 4)
        else:
            sv.path("M30 52Q42 66 54 52Z", fill="straw_d", sw=3)
    for cx in (22, 62):
        sv.ellipse(cx, 52, 7, 4, fill="straw", stroke=False, op=0.45)


for _m in (1, 2, 3):
    PICS[f"cc4_emoji{_m}"] = (84, 84, (lambda m: lambda sv: emoji(sv, m))(_m))


# ======================= the end =======================
def done_panel(sv, treat):
    w, h = 640, 480
    sv.rect(14, 24, w - 28, h - 30, r=44, fill=OL, stroke=False, op=0.16)
    sv.rect(8, 8, w - 16, h - 22, r=44, fill=sv.lg("mint_l", "mint"))
    sv.rect(32, 32, w - 64, h - 70, r=28, fill=sv.rg("cream_l", "cream", 0.5, 0.45, 0.8))
    for (x, y, r, rot) in ((200, 100, 46, -12), (320, 80, 58, 0), (440, 100, 46, 12)):
        sv.path(rounded_poly(star_pts(x, y, r, r * 0.46, 5, -90 + rot), 6), fill=sv.lg("butter_ll", "butter_d"))
        sv.hl(arc(x, y, r * 0.45, 200, 250), w=4, op=0.8)
    treat(sv)


def six_cupcakes(sv):
    o.plate(sv, 320, 372, 210)
    for row, (y, s) in enumerate(((330, 1.35), (372, 1.5))):
        for i in range(3):
            cup(sv, 320 + (i - 1) * (96 if row == 0 else 112), y, s, LINERS[(i + row) % 3], "baked")
    o.face(sv, 320, 284, 0.9, mouth="open")


@pic("cc4_done", 640, 480)
def _done(sv): done_panel(sv, six_cupcakes)


if __name__ == "__main__":
    svgkit.main(PICS)
