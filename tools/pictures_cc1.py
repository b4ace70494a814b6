"""Pictures of the cupcake's first step (sugar and chocolate on the kitchen scale, then the butter).

Run from anywhere: python3 tools/pictures_cc1.py
The stove, pan, butter and scale are the cake's (ck1_*); what is new here is the cupcake's kitchen,
the chocolate bag and its chocolate, the reaction faces and the step's progress bar.
"""
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
import svgkit  # noqa: E402
from svgkit import OL, f, star_pts, poly  # noqa: E402
import objects as o  # noqa: E402
import pictures_ck1 as ck1  # noqa: E402

PICS, pic = svgkit.picture_set()

COUNTER_Y = ck1.COUNTER_Y


# ======================= backdrops =======================
def sugar_room(sv, tint, cakes):
    """The scale's corner of a kitchen: a window with treats on its sill (cakes draws them), a shelf of jars."""
    ck1.room(sv, tint=tint)
    o.window(sv, 700, 70, 200, 170)
    o.shelf(sv, 150, 200, 300)
    o.jar(sv, 200, 196, 56, 74, lid="mint")
    o.jar(sv, 270, 196, 48, 60, lid="straw", fill_col=("choc_l", "choc"))
    cakes(sv)


def stove_room(sv, tint, splash, cakes):
    ck1.room(sv, tint=tint)
    sv.rect(90, 250, 460, COUNTER_Y - 250, r=0, fill=sv.lg(splash + "_ll", splash + "_l"), stroke=True)
    d = "".join(f"M{x} 250V{COUNTER_Y}" for x in range(136, 550, 46)) + "".join(f"M90 {y}H550" for y in range(296, COUNTER_Y, 46))
    sv.line(d, "white", 3, op=0.8)
    o.shelf(sv, 640, 170, 300)
    o.jar(sv, 690, 166, 54, 70, lid="mint", fill_col=("white", "grey_l"))
    cakes(sv)
    sv.rect(640, 290, 300, 14, r=7, fill=sv.lg("grey_l", "grey"))
    for i, x in enumerate((690, 760, 830, 900)):
        sv.line(f"M{x} 297v20", OL, 4)
        (o.whisk if i % 2 else o.spoon)(sv, x, 380 if i % 2 == 0 else 374, 0.6)


def shelf_cupcakes(sv, x, y):
    o.cupcake(sv, x, y, 0.42)
    o.cupcake(sv, x + 64, y, 0.42, top_cherry=False)


@pic("cc1_bg_sugar", 1024, 768)
def bg_sugar(sv):
    sugar_room(sv, ("straw_ll", "cream"), lambda sv: shelf_cupcakes(sv, 768, 246))


@pic("cc1_bg_stove", 1024, 768)
def bg_stove(sv):
    stove_room(sv, ("straw_ll", "cream"), "mint", lambda sv: shelf_cupcakes(sv, 790, 166))


# ======================= the chocolate =======================
def choco_bag(sv, cx, bottom, s=1.0):
    """A cocoa-brown bag with a chocolate bar on its label."""
    with sv.g(cx, bottom, s):
        sv.shadow(4, 0, 44, 7)
        sv.path("M-36 -112L30 -112L38 -2Q38 0 36 0L-40 0Q-42 0 -42 -2Z", fill=sv.lg("choc_l", "choc", 0, 0, 1, 0))
        sv.path("M-36 -112L-24 -132L42 -132L30 -112Z", fill=sv.lg("cream_d", "choc_l"))
        sv.circle(-2, -56, 26, fill=sv.lg("white", "cream_d"))
        sv.rect(-18, -72, 32, 32, r=5, fill=sv.lg("choc_l", "choc_d"), sw=sv.sw * 0.8)
        sv.line("M-2 -72V-40M-18 -56H14", "choc_d", 3)
        sv.hl("M-28 -96L-30 -18", w=5, op=0.5)


@pic("cc1_choco_bag", 150, 180)
def choco_bag_pic(sv):
    choco_bag(sv, 76, 168, 1.15)


@pic("cc1_choco_pour", 240, 200)
def choco_pour(sv):
    """The chocolate bag tipped over the bowl, its opening down-left."""
    with sv.g(150, 70, 1.0, rot=-118):
        choco_bag(sv, 0, 60, 1.0)


@pic("cc1_choco_stream", 60, 90)
def choco_stream(sv):
    """Chocolate drops running from the bag's mouth (top centre) into the bowl."""
    sv.path("M38 4Q34 40 36 86H20Q22 40 24 4Z", fill=sv.lg("choc_l", "choc"), sw=3)
    for (x, y) in ((12, 36), (48, 58), (14, 72)):
        sv.rect(x - 6, y - 6, 12, 12, r=3, fill=sv.lg("choc_l", "choc_d"), sw=3)


@pic("cc1_choco_heap", 210, 90)
def choco_heap(sv):
    """Chocolate drops heaped on the sugar in the scale's bowl."""
    sv.path("M24 80Q44 22 105 20Q166 22 186 80Q105 94 24 80Z", fill=sv.rg("choc_l", "choc", 0.45, 0.3, 0.8))
    for (x, y) in ((76, 50), (112, 38), (140, 60), (94, 68), (158, 74), (56, 72)):
        sv.path(f"M{x - 9} {y + 6}Q{x} {y - 14} {x + 9} {y + 6}Z", fill=sv.lg("choc_l", "choc_d"), sw=3)
    sv.hl("M60 44Q84 28 110 28", w=6, op=0.6)


@pic("cc1_dish", 200, 60)
def dish(sv):
    """The little plate the chocolate bag comes on."""
    sv.shadow(100, 50, 94, 8)
    sv.ellipse(100, 34, 92, 20, fill=sv.lg("white", "mint_l"))
    sv.ellipse(100, 30, 64, 10, fill=None, stroke="mint", sw=3)
    sv.hl("M30 28Q50 20 76 18", w=5, op=0.8)


# ======================= faces =======================
def emoji_base(sv):
    sv.shadow(60, 114, 40, 5)
    sv.circle(60, 58, 50, fill=sv.rg("butter_ll", "butter", 0.4, 0.3, 0.8))
    sv.hl("M26 34Q34 18 52 14", w=7, op=0.8)
    for cx in (30, 90):
        sv.ellipse(cx, 72, 10, 6, fill="straw", stroke=False, op=0.5)


@pic("cc1_emoji_happy", 120, 120)
def emoji_happy(sv):
    """Shown when the sugar and chocolate are in: a big smile."""
    emoji_base(sv)
    for ex in (42, 78):
        sv.ellipse(ex, 50, 6, 9, fill=OL, stroke=False)
        sv.circle(ex + 2, 46, 2.5, fill="white", stroke=False)
    sv.path("M36 68Q60 96 84 68Z", fill=sv.lg("straw_l", "straw_d"), sw=3)


@pic("cc1_emoji_wow", 120, 120)
def emoji_wow(sv):
    """Shown when the butter melts: star eyes and an amazed mouth."""
    emoji_base(sv)
    for ex in (42, 78):
        sv.path(poly(star_pts(ex, 50, 12, 5.5)), fill=sv.lg("straw_l", "straw"), sw=3)
    sv.ellipse(60, 80, 10, 12, fill=sv.lg("choc", "choc_d"), sw=3)


@pic("cc1_emoji_yum", 120, 120)
def emoji_yum(sv):
    """Shown when the butter is in the bowl: happy closed eyes and a licking tongue."""
    emoji_base(sv)
    sv.line("M34 52Q42 42 50 52M70 52Q78 42 86 52", OL, 5)
    sv.path("M38 70Q60 90 82 70", fill=None, sw=5)
    sv.path("M62 76Q64 94 76 92Q86 88 80 74Z", fill=sv.lg("straw_l", "straw"), sw=3)


# ======================= progress bar =======================
def bar_frame(sv, badge, icon):
    """The step's progress bar: a rounded track with the recipe's badge at its start."""
    sv.shadow(250, 66, 220, 5)
    sv.rect(52, 14, 420, 44, r=22, fill=sv.lg("white", "cream_d"))
    sv.rect(62, 22, 400, 28, r=14, fill=sv.lg("cream_dd", "cream_d"), stroke=False)
    sv.circle(36, 36, 33, fill=sv.rg(badge + "_l", badge, 0.4, 0.3, 0.8))
    sv.hl("M14 26Q20 12 34 8", w=4, op=0.7)
    icon(sv)
    sv.hl("M70 20H300", w=4, op=0.6)


pic("cc1_bar_frame", 480, 72)(lambda sv: bar_frame(sv, "mint", lambda sv: o.cupcake(sv, 36, 60, 0.24, top_cherry=False)))


@pic("cc1_bar_fill", 400, 28)
def bar_fill(sv):
    sv.rect(2, 2, 396, 24, r=12, fill=sv.lg("straw_l", "straw"), sw=3)
    sv.hl("M16 9H380", w=4, op=0.7)


if __name__ == "__main__":
    svgkit.main(PICS)
