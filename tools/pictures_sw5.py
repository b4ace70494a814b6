"""Pictures of the Swiss roll's shaping screen (the sponge sheet on its board, the knife and the cut lines,
the chocolate piping bag, the chocolate layers and the rolled cake), in the house style.

Run from anywhere: python3 tools/pictures_sw5.py
"""
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
import svgkit  # noqa: E402
from svgkit import OL, f, spiral, arc  # noqa: E402
import objects as o  # noqa: E402

PICS, pic = svgkit.picture_set()


# The sheet is 520 x 320 once trimmed; each crusty edge strip is 40 wide (the side strips run the full height).
SHEET_W, SHEET_H, STRIP = 520, 320, 40


# ======================= backdrop =======================
COUNTER_Y = 250  # the work top starts high: the sheet lies flat on it


@pic("sw5_bg", 1024, 768)
def bg(sv):
    o.wall(sv, 0, 0, 1024, COUNTER_Y, "mint_ll", "cream", 64, "#DCEFE4", 3, oy=COUNTER_Y)
    o.window(sv, 780, 118, 170, 104)
    o.shelf(sv, 160, 200, 220)
    o.jar(sv, 210, 200, 50, 70, "mint", ("choc_l", "choc"))
    o.jar(sv, 280, 200, 50, 58, "straw")
    o.mug(sv, 342, 200, 0.7, "butter")
    # the work top seen from above: a wide warm surface with a light front edge at the bottom
    sv.rect(-10, COUNTER_Y, 1044, 778 - COUNTER_Y, fill=sv.lg("wood_l", "wood"), stroke=True)
    sv.rect(-10, COUNTER_Y, 1044, 18, fill=sv.lg("wood", "wood_d"), stroke=True)
    for y in (360, 470, 590, 700):
        sv.line(f"M-10 {y}Q300 {y - 8} 620 {y + 4}T1034 {y - 2}", "wood_d", 3, op=0.25)
    sv.hl(f"M30 {COUNTER_Y + 34}H400", w=6, op=0.4)
    # a little bowl of melted chocolate waiting beside the board
    o.choc_bowl(sv, 905, 548, 140)
    o.whisk(sv, 60, 640, 0.6, -70)


@pic("sw5_board", 700, 470)
def board(sv):
    """A big chopping board with rounded corners and a hole in its handle on the left."""
    sv.shadow(360, 452, 340, 16, op=0.18)
    sv.rect(10, 14, 680, 440, r=40, fill=sv.lg("wood", "wood_d"))
    sv.rect(10, 6, 680, 436, r=40, fill=sv.lg("wood_l", "wood"))
    for y in (90, 190, 300, 380):
        sv.line(f"M50 {y}Q250 {y - 10} 420 {y + 6}T650 {y}", "wood_d", 3, op=0.35)
    sv.hl("M60 30H400", w=7, op=0.55)


@pic("sw5_sheet", SHEET_W, SHEET_H)
def sheet(sv):
    """The baked sponge, trimmed: soft and golden, with a few air holes."""
    sv.rect(2, 2, SHEET_W - 4, SHEET_H - 4, r=6, fill=sv.lg("batter_l", "bake_l"))
    for x, y, r in ((70, 60, 5), (160, 120, 4), (300, 70, 5), (420, 140, 4), (110, 230, 4), (250, 210, 5),
                    (380, 250, 4), (460, 60, 3), (210, 40, 3), (330, 160, 3)):
        sv.circle(x, y, r, fill="bake", stroke=False, op=0.45)
    sv.hl("M30 24H260", w=7, op=0.6)


def strip(sv, w, h, side):
    """A crusty baked edge of the sheet: sponge on the inside, a browned crust along its outer side."""
    sv.rect(2, 2, w - 4, h - 4, r=6, fill=sv.lg("batter_l", "bake_l"))
    c = 16  # the crust's width
    x, y, cw, ch = {"left": (2, 2, c, h - 4), "right": (w - 2 - c, 2, c, h - 4),
                    "top": (2, 2, w - 4, c), "bottom": (2, h - 2 - c, w - 4, c)}[side]
    sv.rect(x, y, cw, ch, r=6, fill=sv.lg("bake", "bake_d"))
    if w > h:
        sv.hl(f"M20 {f(h * 0.62 if side == 'top' else h * 0.3)}H{f(w * 0.55)}", w=4, op=0.5)
    else:
        sv.hl(f"M{f(w * 0.62 if side == 'left' else w * 0.3)} 20V{f(h * 0.55)}", w=4, op=0.5)


@pic("sw5_strip_left", STRIP, SHEET_H + 2 * STRIP)
def strip_left(sv): strip(sv, STRIP, SHEET_H + 2 * STRIP, "left")


@pic("sw5_strip_right", STRIP, SHEET_H + 2 * STRIP)
def strip_right(sv): strip(sv, STRIP, SHEET_H + 2 * STRIP, "right")


@pic("sw5_strip_top", SHEET_W, STRIP)
def strip_top(sv): strip(sv, SHEET_W, STRIP, "top")


@pic("sw5_strip_bottom", SHEET_W, STRIP)
def strip_bottom(sv): strip(sv, SHEET_W, STRIP, "bottom")


def cut_line(sv, w, h):
    """Where the knife goes: a bold dashed line with a white halo, readable on the sponge."""
    if w > h:
        d = f"M12 {f(h / 2)}H{f(w - 12)}"
    else:
        d = f"M{f(w / 2)} 12V{f(h - 12)}"
    sv.line(d, "white", 14, op=0.9)
    sv.line(d, "straw_d", 7, dash="22 16")


@pic("sw5_cutline_v", 30, SHEET_H + 2 * STRIP)
def cutline_v(sv): cut_line(sv, 30, SHEET_H + 2 * STRIP)


@pic("sw5_cutline_h", SHEET_W + 20, 30)
def cutline_h(sv): cut_line(sv, SHEET_W + 20, 30)


# ======================= the knife =======================
@pic("sw5_knife", 260, 90)
def knife(sv):
    """A kitchen knife, blade to the left and its edge at the bottom, handle to the right."""
    sv.shadow(130, 80, 120, 7)
    sv.path("M10 54Q40 26 156 26V64H40Q14 64 10 54Z", fill=sv.lg("white", "grey", 0, 0, 0, 1))
    sv.line("M40 56H150", "grey_d", 3, op=0.6)
    sv.rect(150, 22, 14, 48, r=5, fill=sv.lg("grey_l", "grey_d"))
    sv.rect(160, 28, 92, 36, r=16, fill=sv.lg("straw_l", "straw_d"))
    for x in (186, 224):
        sv.circle(x, 46, 4.5, fill="grey_l", sw=2.5)
    sv.hl("M40 36H140", w=5, op=0.85)


# ======================= piping and spreading =======================
@pic("sw5_bag", 170, 260)
def bag(sv):
    """The piping bag full of melted chocolate, tip down at (85, 256)."""
    cx = 85
    cone = (f"M{f(cx - 13)} 218Q{f(cx - 80)} 130 {f(cx - 70)} 52Q{f(cx - 34)} 38 {f(cx)} 44"
            f"Q{f(cx + 34)} 38 {f(cx + 70)} 52Q{f(cx + 80)} 130 {f(cx + 13)} 218Z")
    sv.path(cone, fill=sv.lg("white", "sky_ll", 0, 0, 1, 0))
    sv.path(f"M{f(cx - 13)} 214Q{f(cx - 66)} 148 {f(cx - 64)} 104Q{f(cx)} 120 {f(cx + 64)} 104Q{f(cx + 66)} 148 {f(cx + 13)} 214Z",
            fill=sv.lg("choc_l", "choc"), stroke=False, op=0.92)
    sv.path(cone, fill=None)
    sv.path(f"M{f(cx - 24)} 48Q{f(cx)} 56 {f(cx + 24)} 48L{f(cx + 13)} 12Q{f(cx)} 4 {f(cx - 13)} 12Z", fill=sv.lg("white", "sky_ll"))
    sv.rect(cx - 20, 26, 40, 13, r=6, fill=sv.lg("mint_l", "mint"))
    sv.path(f"M{f(cx - 15)} 216L{f(cx + 15)} 216L{f(cx + 7)} 250Q{f(cx)} 255 {f(cx - 7)} 250Z", fill=sv.lg("grey_l", "grey_d", 0, 0, 1, 0))
    sv.hl(f"M{f(cx - 54)} 70Q{f(cx - 58)} 120 {f(cx - 30)} 176", w=7, op=0.85)


@pic("sw5_choco", 480, 280)
def choco(sv):
    """Piped chocolate: fat ribbons zigzagging across the sheet (tinted in by the game, press by press)."""
    d = "M30 40"
    for i in range(6):
        y = 40 + i * 40
        d += f"Q240 {y - 26} 450 {y}" if i % 2 == 0 else f"Q240 {y - 26} 30 {y}"
        if i < 5:
            d += f"Q{450 if i % 2 == 0 else 30} {y + 20} {450 if i % 2 == 0 else 30} {y + 40}"
    sv.outlined_stroke(d, "choc", 22)
    sv.line(d, "choc_l", 7, op=0.5)


@pic("sw5_choco2", SHEET_W, SHEET_H)
def choco2(sv):
    """The chocolate spread smooth over the whole sheet, with the knife's soft swirls in it."""
    sv.rect(8, 8, SHEET_W - 16, SHEET_H - 16, r=22, fill=sv.lg("choc_l", "choc"))
    for y in (80, 160, 240):
        sv.line(f"M50 {y}Q140 {y - 24} 260 {y}T470 {y}", "choc_d", 6, op=0.5)
    sv.hl("M40 36Q160 24 300 32", w=8, op=0.5)


@pic("sw5_roll", 520, 240)
def roll(sv):
    """The rolled cake lying on the board, its spiral of sponge and chocolate facing us on the left."""
    sv.shadow(270, 222, 230, 14, op=0.2)
    x0, y0, ln, r = 110, 118, 330, 96
    sv.path(f"M{f(x0)} {f(y0 - r)}H{f(x0 + ln)}A{f(r * 0.42)} {f(r)} 0 0 1 {f(x0 + ln)} {f(y0 + r)}H{f(x0)}Z",
            fill=sv.lg("bake_l", "bake_d"))
    for i in (1, 2, 3):
        xx = x0 + ln * i / 4
        sv.line(f"M{f(xx)} {f(y0 - r + 8)}q{f(r * 0.22)} {f(r)} 0 {f(2 * r - 16)}", "bake_d", 5, op=0.45)
    sv.hl(f"M{f(x0 + 30)} {f(y0 - r * 0.62)}H{f(x0 + ln * 0.85)}", w=7, op=0.55)
    sv.circle(x0, y0, r, fill=sv.rg("bake_l", "bake_d", 0.4, 0.4, 0.65))
    sv.circle(x0, y0, r * 0.86, fill=sv.rg("batter_l", "batter", 0.4, 0.35, 0.75))
    sv.outlined_stroke(spiral(x0, y0, r * 0.76, turns=2.4, steps=70, start=0.4), "choc", r * 0.12)
    sv.hl(arc(x0, y0, r * 0.93, 200, 250), w=6, op=0.7)


@pic("sw5_baricon", 90, 90)
def bar_icon(sv):
    """The badge at the start of the progress bar: a slice of Swiss roll."""
    sv.shadow(45, 84, 32, 5, op=0.14)
    sv.circle(45, 44, 40, fill=sv.rg("white", "mint_l", 0.4, 0.32, 0.8))
    o.swiss_slice(sv, 45, 44, 26, side=False)


if __name__ == "__main__":
    svgkit.main(PICS)
