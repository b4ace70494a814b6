"""Pictures of the Swiss roll's oven screen (sw3_*): the counter where the sheet pan is made ready (the
baking paper, the bowl of batter pouring, the spreading tool, the batter in a heap and spread flat), the
sheet in the oven, raw and baked, the baked sponge and the level-complete panel. The oven is the cake's,
the bubbles and faces the cupcake's.

Run from anywhere: python3 tools/pictures_sw3.py [name-prefix ...]
"""
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
import svgkit  # noqa: E402
from svgkit import f  # noqa: E402
import objects as o  # noqa: E402
from pictures_cc4 import say_tap, done_panel, SAY_W, SAY_H  # noqa: E402

PICS, pic = svgkit.picture_set()


@pic("sw3_bg", 1024, 768)
def bg(sv):
    o.wall(sv, 0, 0, 1024, 500, "mint_ll", "cream", 64, "#F4DDBD", 3, oy=500)
    o.counter(sv, 500, 1024, 268)
    o.window(sv, 100, 150, 250, 200)
    o.shelf(sv, 640, 200, 300)
    o.jar(sv, 690, 200, 50, 76, "mint")
    o.jar(sv, 760, 200, 50, 60, "straw", ("butter_l", "butter"))
    o.mug(sv, 860, 200, 0.8, "sky")


# ---------- the sheet pan from a little above, in a PW x PH frame ----------
PW, PH = 460, 200
# the rim's corners: back left, back right, front right, front left
RIM = [(60, 40), (400, 40), (440, 160), (20, 160)]


def quad(pts, inset=0.0):
    cx = sum(p[0] for p in pts) / 4
    cy = sum(p[1] for p in pts) / 4
    q = [(x + (cx - x) * inset, y + (cy - y) * inset) for x, y in pts]
    return "M" + " L".join(f"{f(x)} {f(y)}" for x, y in q) + "Z"


def sheet_pan(sv):
    sv.shadow(230, 176, 224, 16)
    sv.path("M20 160L440 160L436 180Q434 186 426 186L34 186Q26 186 24 180Z", fill=sv.lg("grey", "grey_d"))
    sv.path(quad(RIM), fill=sv.lg("grey_l", "grey"))
    sv.path(quad(RIM, 0.07), fill=sv.lg("grey_d", "grey"))
    sv.hl("M70 50H380", w=4, op=0.8)


@pic("sw3_pan", PW, PH)
def _pan(sv): sheet_pan(sv)


@pic("sw3_paper_in", PW, PH)
def paper_in(sv):
    """The baking paper lying in the pan, its edges standing up a little at the corners."""
    sv.path(quad(RIM, 0.04), fill=sv.lg("white", "cream_d"))
    for (x, y) in ((66, 46), (394, 46)):
        sv.path(f"M{x - 10} {y}l10 -14l10 14z", fill="cream_l", sw=3)
    sv.hl("M90 60H300", w=4, op=0.9)


@pic("sw3_batter", PW, PH)
def batter_heap(sv):
    """The batter just poured: a soft heap in the middle of the paper."""
    sv.ellipse(230, 104, 120, 40, fill=sv.lg("batter_l", "batter"))
    sv.path("M160 102q35 -22 70 -4q35 18 70 -4", fill=None, stroke="batter_d", sw=4)
    sv.ellipse(190, 92, 34, 10, fill="white", stroke=False, op=0.6)


@pic("sw3_batter_flat", PW, PH)
def batter_flat(sv):
    """The batter spread flat to the edges of the paper."""
    sv.path(quad(RIM, 0.1), fill=sv.lg("batter_l", "batter"))
    for y in (78, 104, 130):
        sv.path(f"M{110 - (y - 78) * 0.3} {y}q60 -8 120 0q60 8 120 0", fill=None, stroke="batter_d", sw=3, op=0.6)
    sv.hl("M100 62H260", w=5, op=0.7)


@pic("sw3_paper", 220, 120)
def paper_roll(sv):
    """A roll of baking paper with a sheet pulled out."""
    sv.shadow(110, 106, 96, 8)
    sv.path("M40 58L186 58L206 96Q208 102 200 102L30 102Q22 102 24 96Z", fill=sv.lg("white", "cream_d"))
    sv.rect(18, 26, 184, 44, r=22, fill=sv.lg("white", "cream_d"))
    sv.ellipse(196, 48, 12, 22, fill=sv.lg("cream", "cream_dd"))
    sv.circle(196, 48, 6, fill="wood", sw=3)
    sv.hl("M36 36H170", w=5, op=0.9)


@pic("sw3_bowl", 240, 200)
def bowl(sv):
    o.bowl(sv, 120, 80, 220, "sky", ("batter_l", "batter"))


@pic("sw3_bowl_pour", 300, 260)
def bowl_pour(sv):
    """The bowl tipped over the pan, the batter running down into it."""
    sv.path("M128 160Q136 210 140 250Q152 258 164 250Q160 206 160 168Z", fill=sv.lg("batter_l", "batter"))
    with sv.g(170, 86, 1.0, rot=120):
        o.bowl(sv, 0, -30, 200, "sky", ("batter_l", "batter"), shadow=False)


@pic("sw3_tool", 220, 110)
def tool(sv):
    """The spreading tool: a wide, rounded blade on a wooden handle."""
    sv.shadow(110, 98, 100, 8)
    sv.path("M8 55Q8 18 44 18L122 18L142 55L122 92L44 92Q8 92 8 55Z", fill=sv.lg("grey_l", "grey_d"))
    sv.hl("M34 32H112", w=5, op=0.9)
    sv.rect(138, 44, 24, 22, r=6, fill=sv.lg("grey", "grey_d"))
    sv.rect(156, 32, 58, 46, r=20, fill=sv.lg("wood_l", "wood_d"))
    sv.hl("M168 42H200", w=4, op=0.7)


# ---------- the sheet in the oven, seen from the front ----------
SW, SH = 300, 110


def sheet(sv, baked):
    sv.shadow(150, 96, 140, 8)
    if baked:
        sv.path("M30 60Q30 36 60 34L240 34Q270 36 270 60Z", fill=sv.rg("bake_l", "bake", 0.45, 0.3, 0.8))
        sv.hl("M60 44Q120 38 180 40", w=4, op=0.7)
    else:
        sv.path("M26 60Q26 38 50 36L250 36Q274 38 274 60Z", fill=sv.lg("batter_l", "batter"))
        sv.path("M70 48q30 -6 60 0q30 6 60 0", fill=None, stroke="batter_d", sw=3)
    sv.path("M10 58L290 58L282 92Q280 98 272 98L28 98Q20 98 18 92Z", fill=sv.lg("grey_l", "grey_d"))
    sv.hl("M28 68H250", w=4, op=0.7)


@pic("sw3_sheet", SW, SH)
def _sheet(sv): sheet(sv, False)


@pic("sw3_sheet_baked", SW, SH)
def _sheet_baked(sv): sheet(sv, True)


@pic("sw3_sponge", 260, 90)
def sponge(sv):
    """The baked sheet of sponge out of its pan, ready to be rolled."""
    sv.shadow(130, 78, 120, 8)
    sv.path("M14 40Q14 26 34 24L226 24Q246 26 246 40L246 60Q246 72 232 72L28 72Q14 72 14 60Z", fill=sv.lg("bake_l", "bake_d"))
    sv.path("M14 44L246 44", fill=None, stroke="batter_l", sw=4)
    sv.hl("M40 32H200", w=4, op=0.8)


@pic("sw3_say_tap", SAY_W, SAY_H)
def _say_tap(sv): say_tap(sv, lambda s: sheet(s, False))


def roll_on_plate(sv):
    o.plate(sv, 320, 380, 210)
    o.swiss_log(sv, 200, 330, 220, 56)
    o.face(sv, 340, 318, 0.9, mouth="open")


@pic("sw3_done", 640, 480)
def _done(sv): done_panel(sv, roll_on_plate)


if __name__ == "__main__":
    svgkit.main(PICS)
