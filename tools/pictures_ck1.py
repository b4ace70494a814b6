"""Pictures of the cake's first step (sugar on the kitchen scale, butter melted on the stove).

Run from anywhere: python3 tools/pictures_ck1.py
Each picture's viewBox is its layout size in the screen; the screen places them.
"""
import math
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
import svgkit  # noqa: E402
from svgkit import Svg, C, OL, f, poly, rounded_poly, star_pts, arc  # noqa: E402
import objects as o  # noqa: E402

PICS, pic = svgkit.picture_set()

COUNTER_Y = 440  # where the work top starts on both backdrops (layout y -56)


def room(sv, tint=("cream_l", "cream")):
    o.wall(sv, 0, 0, 1024, COUNTER_Y, tint[0], tint[1], 64, "#F4DDBD", 3, ox=0, oy=COUNTER_Y)
    o.counter(sv, COUNTER_Y, 1024, 768 - COUNTER_Y)


# ======================= backdrops =======================
@pic("ck1_bg_sugar", 1024, 768)
def bg_sugar(sv):
    room(sv)
    o.window(sv, 700, 70, 200, 170)
    o.shelf(sv, 150, 200, 300)
    o.jar(sv, 200, 196, 56, 74, lid="straw")
    o.jar(sv, 270, 196, 48, 60, lid="mint", fill_col=("choc_l", "choc"))
    o.mug(sv, 350, 196, 0.9, "sky")
    o.egg(sv, 600, COUNTER_Y + 22, 0.8)
    o.egg(sv, 640, COUNTER_Y + 26, 0.7)
    # a tea towel hanging off the counter's edge
    sv.path(f"M860 {COUNTER_Y + 30}h90v150q-45 14 -90 0z", fill=sv.lg("straw_l", "straw"))
    sv.line(f"M860 {COUNTER_Y + 120}q45 12 90 0M860 {COUNTER_Y + 140}q45 12 90 0", "white", 8, op=0.85)


@pic("ck1_bg_stove", 1024, 768)
def bg_stove(sv):
    room(sv, tint=("butter_ll", "cream"))
    # a tiled splash-back behind the stove
    sv.rect(90, 250, 460, COUNTER_Y - 250, r=0, fill=sv.lg("sky_ll", "sky_l"), stroke=True)
    d = "".join(f"M{x} 250V{COUNTER_Y}" for x in range(136, 550, 46)) + "".join(f"M90 {y}H550" for y in range(296, COUNTER_Y, 46))
    sv.line(d, "white", 3, op=0.8)
    o.shelf(sv, 640, 170, 300)
    o.jar(sv, 690, 166, 54, 70, lid="butter", fill_col=("white", "grey_l"))
    o.jar(sv, 760, 166, 48, 56, lid="straw", fill_col=("straw_l", "straw"))
    o.mug(sv, 850, 166, 0.9, "mint")
    # utensils on a rail
    sv.rect(640, 290, 300, 14, r=7, fill=sv.lg("grey_l", "grey"))
    for i, x in enumerate((690, 760, 830, 900)):
        sv.line(f"M{x} 297v20", OL, 4)
        (o.whisk if i % 2 else o.spoon)(sv, x, 380 if i % 2 == 0 else 374, 0.6)


# ======================= sugar panel =======================
@pic("ck1_machine", 340, 330)
def machine(sv):
    """A round-faced kitchen scale with a bowl on its plate; its display window is left empty."""
    sv.shadow(170, 322, 150, 9)
    body = "M40 176Q40 160 58 160H282Q300 160 300 176L318 304Q320 322 300 322H40Q20 322 22 304Z"
    sv.path(body, fill=sv.lg("mint_l", "mint"))
    sv.rect(96, 205, 148, 82, r=18, fill=sv.lg("mint_d", "#3E9E7A"))
    sv.circle(76, 300, 8, fill="butter")
    sv.circle(264, 300, 8, fill="straw")
    sv.hl("M54 180L42 296", w=7, op=0.55)
    # the plate and its foot
    sv.rect(140, 140, 60, 24, r=6, fill=sv.lg("grey_l", "grey"))
    sv.ellipse(170, 140, 140, 18, fill=sv.lg("white", "grey"))
    # the bowl on the plate
    o.bowl(sv, 170, 52, 250, col="straw", content=("straw_ll", "white"), shadow=False)


@pic("ck1_glow", 380, 300)
def glow(sv):
    sv.ellipse(190, 150, 185, 145, fill=sv.rg("butter_ll", "butter_l", 0.5, 0.5, 0.5, 0.0), stroke=False, op=0.9)


def bag(sv, cx, bottom, s=1.0):
    o.sugar_bag(sv, cx, bottom, s, col="straw")


@pic("ck1_sugar_bag", 150, 180)
def sugar_bag(sv):
    bag(sv, 76, 168, 1.15)


@pic("ck1_bag_pour", 240, 200)
def bag_pour(sv):
    """The bag tipped over the bowl, its opening down-left."""
    with sv.g(150, 70, 1.0, rot=-118):
        bag(sv, 0, 60, 1.0)


@pic("ck1_stream", 60, 90)
def stream(sv):
    """Sugar running from the bag's mouth (top centre) down into the bowl."""
    sv.path("M38 4Q32 40 34 86H20Q20 40 24 4Z", fill=sv.lg("white", "sky_ll"), sw=3)
    for (x, y) in ((12, 34), (48, 56), (14, 70)):
        sv.rect(x - 5, y - 5, 10, 10, r=2, fill="white", sw=3)


@pic("ck1_sugar_heap", 210, 90)
def sugar_heap(sv):
    sv.path("M8 78Q30 8 105 8Q180 8 202 78Q105 96 8 78Z", fill=sv.rg("white", "sky_ll", 0.45, 0.3, 0.8))
    for (x, y) in ((70, 40), (112, 28), (140, 52), (90, 62), (160, 70), (48, 68)):
        sv.rect(x - 7, y - 7, 14, 14, r=3, fill="white", sw=3)
    sv.hl("M52 34Q80 16 110 16", w=7, op=0.9)


def display(sv, bars, tick=False):
    sv.rect(4, 4, 132, 72, r=14, fill=sv.lg("#DFF7C8", "#B9E59A"))
    if tick:
        sv.outlined_stroke("M44 40L62 58L96 22", "mint_d", 12)
        return
    for i in range(4):
        x = 20 + i * 26
        h = 18 + i * 9
        sv.rect(x, 62 - h, 18, h, r=4, fill=("#3E9E7A" if i < bars else "#CDEFB4"), sw=3)


for _n in range(5):
    pic(f"ck1_display_{_n}", 140, 80)(lambda sv, n=_n: display(sv, n))
pic("ck1_display_tick", 140, 80)(lambda sv: display(sv, 0, tick=True))


# ======================= hint hand =======================
@pic("ck1_hand", 120, 130)
def hand(sv):
    """A pointing hand; the fingertip is the top-left corner of the picture."""
    with sv.g(64, 72, 1.0, rot=-32):
        sv.rect(-16, -66, 26, 70, r=13, fill=sv.lg("skin_l", "skin"))  # index finger
        sv.path("M-26 -8Q-30 40 6 46Q40 48 42 10Q44 -10 30 -14Q26 -24 14 -20Q8 -30 -4 -24Q-14 -18 -12 -6Q-22 -14 -26 -8Z",
                fill=sv.lg("skin_l", "skin"))
        sv.line("M14 -20Q20 -6 16 4M30 -14Q34 -2 30 8", "skin_d", 4)
        sv.rect(-20, 40, 60, 26, r=9, fill=sv.lg("white", "sky_l"))
        sv.hl("M-9 -56V-24", w=5, op=0.8)


# ======================= melting panel =======================
@pic("ck1_stove", 420, 190)
def stove(sv):
    sv.shadow(210, 184, 200, 8)
    sv.rect(14, 40, 392, 144, r=22, fill=sv.lg("white", "grey_l"))
    sv.rect(50, 78, 320, 82, r=18, fill=sv.lg("grey_l", "grey"))
    sv.rect(4, 18, 412, 34, r=14, fill=sv.lg("#5B6072", "#3E4252"))
    sv.ellipse(210, 30, 120, 10, fill="#2A2D38", stroke=False)
    for dx in (-110, 110):
        sv.rect(210 + dx - 10, 10, 20, 16, r=4, fill="#2A2D38")
    sv.circle(210, 120, 50, fill=sv.lg("grey", "grey_l"))
    # the knob, turned to off: seen once the stove is switched off and its buttons are gone
    sv.circle(210, 122, 38, fill=sv.rg("white", "grey_l", 0.4, 0.3, 0.8))
    sv.rect(202, 86, 16, 40, r=8, fill=sv.lg("grey", "grey_d"))
    sv.circle(210, 74, 6, fill="grey_d", stroke=False)
    sv.hl("M184 106Q190 94 202 90", w=4, op=0.8)
    sv.circle(90, 120, 12, fill="butter")
    sv.circle(330, 120, 12, fill="straw")
    sv.hl("M30 60V160", w=7, op=0.6)


@pic("ck1_fire", 360, 90)
def fire(sv):
    def tongue(cx, h, w, c1, c2):
        sv.path(f"M{f(cx)} {f(86 - h)}C{f(cx + w)} {f(86 - h * 0.55)} {f(cx + w * 0.9)} 86 {f(cx)} 86C{f(cx - w * 0.9)} 86 {f(cx - w)} {f(86 - h * 0.55)} {f(cx)} {f(86 - h)}Z",
                fill=sv.lg(c1, c2))
    xs = list(range(30, 340, 37))
    for i, cx in enumerate(xs):
        h = 80 if i in (0, len(xs) - 1) else (62 if i % 2 else 50)
        tongue(cx, h, 22, "flame_y", "flame_o")
        tongue(cx, h * 0.5, 10, "white", "flame_b")


def power_btn(sv, col):
    o_cx, o_cy, r = 55, 52, 46
    sv.shadow(o_cx, o_cy + r + 2, r * 0.8, 5, op=0.18)
    sv.circle(o_cx, o_cy + 4, r, fill=C[col + "_d"])
    sv.circle(o_cx, o_cy, r, fill=sv.rg(col + "_l", col, 0.4, 0.3, 0.75))
    sv.outlined_stroke(arc(o_cx, o_cy + 3, 22, -50, 230), "white", 9)
    sv.outlined_stroke(f"M{o_cx} {o_cy - 26}V{o_cy}", "white", 9)
    sv.hl(arc(o_cx, o_cy, r * 0.78, 200, 245), w=5, op=0.7)


pic("ck1_power_on", 110, 110)(lambda sv: power_btn(sv, "mint"))
pic("ck1_power_off", 110, 110)(lambda sv: power_btn(sv, "straw"))


def pan_body(sv, cx, rim, w, handle=0.56):
    """Frying pan seen from the front, handle to the left; nothing in it."""
    hw = w / 2
    sv.rect(cx - hw - w * (handle - 0.06), rim - 6, w * handle, 22, r=11, fill=sv.lg("choc_l", "choc_d"))
    sv.path(f"M{f(cx - hw)} {f(rim)}L{f(cx - hw * 0.86)} {f(rim + w * 0.2)}Q{f(cx)} {f(rim + w * 0.28)} {f(cx + hw * 0.86)} {f(rim + w * 0.2)}L{f(cx + hw)} {f(rim)}Z",
            fill=sv.lg("grey", "grey_d"))
    sv.ellipse(cx, rim, hw, w * 0.12, fill=sv.lg("grey_l", "grey"))
    sv.ellipse(cx, rim + 3, hw * 0.86, w * 0.09, fill=sv.lg("#6F778A", "grey_d"), stroke=False)
    sv.hl(f"M{f(cx - hw * 0.7)} {f(rim + w * 0.12)}Q{f(cx - hw * 0.4)} {f(rim + w * 0.22)} {f(cx)} {f(rim + w * 0.23)}", w=5, op=0.6)


@pic("ck1_pan", 400, 120)
def pan(sv):
    pan_body(sv, 240, 40, 300)


@pic("ck1_meltbutter", 120, 70)
def meltbutter(sv):
    sv.ellipse(60, 54, 52, 12, fill=sv.lg("melt_l", "melt"), sw=3)
    sv.path("M26 50Q20 18 34 14H86Q100 18 94 50Q60 60 26 50Z", fill=sv.lg("butter_ll", "butter"))
    sv.path("M34 14L44 4H96L86 14Z", fill=sv.lg("butter_ll", "butter_l"))
    sv.hl("M36 24Q34 34 38 42", w=5, op=0.8)


@pic("ck1_oil", 260, 60)
def oil(sv):
    sv.ellipse(130, 30, 122, 24, fill=sv.rg("melt_l", "melt", 0.4, 0.4, 0.7), sw=3)
    sv.hl("M50 24Q90 12 140 14", w=6, op=0.75)
    sv.circle(186, 26, 6, fill="white", stroke=False, op=0.6)
    sv.circle(76, 38, 4, fill="white", stroke=False, op=0.6)


@pic("ck1_bubbles", 260, 60)
def bubbles(sv):
    """Bubbles popping up in the melted butter; they come faster and faster as it melts."""
    for (x, y, r) in ((46, 30, 9), (92, 40, 6), (150, 22, 8), (204, 36, 10), (120, 32, 5), (176, 44, 5)):
        sv.circle(x, y, r, fill=sv.rg("white", "melt_l", 0.35, 0.3, 0.9), sw=3, op=0.9)
        sv.circle(x - r * 0.35, y - r * 0.35, r * 0.3, fill="white", stroke=False)


@pic("ck1_ready", 90, 90)
def ready(sv):
    """A big twinkle: the wait is nearly over."""
    sv.path("M45 4Q50 38 86 45Q50 52 45 86Q40 52 4 45Q40 38 45 4Z", fill=sv.rg("white", "butter", 0.5, 0.45, 0.6))
    sv.circle(74, 16, 6, fill="butter_l", sw=3)


@pic("ck1_butter", 90, 60)
def butter_piece(sv):
    o.butter_block(sv, 40, 56, 62)
    sv.hl("M16 36H40", w=4, op=0.8)


@pic("ck1_knife", 230, 90)
def knife(sv):
    """A butter knife with a pat of butter on its blade; the handle to the right."""
    sv.shadow(118, 78, 100, 7)
    sv.path("M16 52Q10 40 26 36L128 32V58L30 62Q18 62 16 52Z", fill=sv.lg("white", "grey"))
    sv.rect(124, 30, 96, 32, r=16, fill=sv.lg("sky_l", "sky_d"))
    sv.hl("M140 38H200", w=5, op=0.75)
    o.butter_block(sv, 66, 44, 66)


@pic("ck1_dish", 220, 110)
def dish(sv):
    """The butter dish; the knife lies beside it, its handle on the rim."""
    sv.shadow(110, 98, 104, 9)
    sv.ellipse(110, 76, 102, 24, fill=sv.lg("white", "sky_l"))
    sv.ellipse(110, 72, 74, 14, fill=None, stroke="sky", sw=3)
    o.butter_block(sv, 84, 78, 96)
    sv.hl("M48 58H84", w=5, op=0.8)


@pic("ck1_bowl", 270, 170)
def bowl(sv):
    o.bowl(sv, 135, 36, 250, col="sky", content=("sky_ll", "white"))


@pic("ck1_bowloil", 220, 44)
def bowloil(sv):
    sv.ellipse(110, 22, 104, 17, fill=sv.rg("melt_l", "melt", 0.4, 0.4, 0.7), sw=3)
    sv.hl("M40 18Q80 8 120 10", w=5, op=0.75)


@pic("ck1_pan_pour", 420, 300)
def pan_pour(sv):
    """The pan lifted and tipped to the right, melted butter running from its lip."""
    sv.path("M352 164Q374 210 368 296H348Q352 220 332 168Z", fill=sv.lg("melt_l", "melt"), sw=3)
    with sv.g(222, 150, 1.0, rot=28):
        pan_body(sv, 0, -20, 280, handle=0.4)
        sv.ellipse(60, -14, 70, 14, fill=sv.lg("melt_l", "melt"), stroke=False)


if __name__ == "__main__":
    svgkit.main(PICS)
