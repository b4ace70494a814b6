"""Writes the pictures of what stands around the game for a family: the game's icon, the grown-ups'
question before anything leaves the game, and the music and sound switches.

Run from anywhere: python3 tools/pictures_family.py
"""
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
import svgkit  # noqa: E402
from svgkit import Svg, OL, f, poly, star_pts, arc  # noqa: E402
import objects as o  # noqa: E402
from pictures_shell import round_btn, white_icon  # noqa: E402

PICS, pic = svgkit.picture_set()


@pic("app_icon", 256, 256)
def app_icon(sv):
    """A smiling cupcake on a round butter-yellow tile: reads at 16 px as a cupcake, at 256 px as ours."""
    sv.rect(8, 8, 240, 240, r=56, fill=sv.rg("butter_ll", "butter", 0.45, 0.35, 0.8), sw=6)
    sv.hl("M40 60Q48 30 84 26", w=10, op=0.8)
    sv.ellipse(128, 228, 66, 9, fill=OL, stroke=False, op=0.18)
    o.cupcake(sv, 124, 228, 0.88)
    o.face(sv, 124, 192, 1.0)
    sv.path(poly(star_pts(206, 62, 22, 10)), fill=sv.lg("white", "straw_l"), sw=4)


@pic("gate_card", 760, 600)
def gate_card(sv):
    """A calm cream card: a grown-up's question, not a game."""
    sv.rect(24, 30, 720, 560, r=48, fill=OL, stroke=False, op=0.16)
    sv.rect(16, 16, 728, 560, r=48, fill=sv.lg("mint_l", "mint_d"))
    sv.rect(44, 44, 672, 504, r=32, fill=sv.lg("cream_l", "cream"))
    sv.hl("M70 60H300", w=7, op=0.6)
    # a small padlock in the corner says: this is closed for little hands
    with sv.g(96, 96, 0.9):
        sv.path("M-18 -4V-20Q-18 -40 0 -40Q18 -40 18 -20V-4", fill=None, sw=9)
        sv.rect(-28, -6, 56, 44, r=10, fill=sv.lg("butter_l", "butter_d"))
        sv.circle(0, 12, 6, fill=OL, stroke=False)


@pic("gate_tile", 120, 120)
def gate_tile(sv):
    sv.shadow(60, 112, 48, 6, op=0.18)
    sv.rect(8, 12, 104, 98, r=26, fill="sky_d")
    sv.rect(8, 6, 104, 98, r=26, fill=sv.lg("sky_ll", "sky_l"))
    sv.hl("M26 20H64", w=7, op=0.8)


def note(sv, cx, cy):
    """Two notes joined by a beam: the music."""
    white_icon(sv, f"M{f(cx - 14)} {f(cy + 16)}V{f(cy - 20)}L{f(cx + 20)} {f(cy - 28)}V{f(cy + 8)}"
               f"H{f(cx + 12)}V{f(cy - 16)}L{f(cx - 6)} {f(cy - 12)}V{f(cy + 16)}Z")
    sv.ellipse(cx - 20, cy + 17, 11, 8.5, fill="white")
    sv.ellipse(cx + 14, cy + 9, 11, 8.5, fill="white")


def speaker(sv, cx, cy, waves):
    white_icon(sv, f"M{f(cx - 30)} {f(cy - 10)}H{f(cx - 18)}L{f(cx)} {f(cy - 26)}V{f(cy + 26)}L{f(cx - 18)} {f(cy + 10)}H{f(cx - 30)}Z")
    if waves:
        sv.outlined_stroke(arc(cx + 4, cy, 14, -50, 50), "white", 7)
        sv.outlined_stroke(arc(cx + 4, cy, 26, -50, 50), "white", 7)


def slash(sv, cx, cy):
    sv.outlined_stroke(f"M{f(cx - 28)} {f(cy + 28)}L{f(cx + 28)} {f(cy - 28)}", "straw", 10)


@pic("btn_music_on", 110, 110)
def btn_music_on(sv):
    round_btn(sv, 55, 50, 46, "mint")
    note(sv, 54, 50)


@pic("btn_music_off", 110, 110)
def btn_music_off(sv):
    round_btn(sv, 55, 50, 46, "grey")
    note(sv, 54, 50)
    slash(sv, 55, 50)


@pic("btn_sound_on", 110, 110)
def btn_sound_on(sv):
    round_btn(sv, 55, 50, 46, "sky")
    speaker(sv, 58, 50, True)


@pic("btn_sound_off", 110, 110)
def btn_sound_off(sv):
    round_btn(sv, 55, 50, 46, "grey")
    speaker(sv, 58, 50, False)
    slash(sv, 55, 50)


if __name__ == "__main__":
    svgkit.main(PICS)
