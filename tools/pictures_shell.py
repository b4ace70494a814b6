"""The shell's pictures: menus, backdrops, buttons, panels and the sparkle.

Run from anywhere: python3 tools/pictures_shell.py (python3 tools/pictures.py draws every picture).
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
def room(sv, counter_y, tint=("cream_l", "cream"), line="#F4DDBD"):
    o.wall(sv, 0, 0, 1024, counter_y, tint[0], tint[1], 64, line, 3, ox=0, oy=counter_y)
    o.counter(sv, counter_y, 1024, 768 - counter_y)


@pic("bg_menu", 1024, 768)
def bg_menu(sv):
    o.wall(sv, 0, 0, 1024, 620, "cream_l", "cream", 64, "#F4DDBD", 3, oy=620)
    # big window with the sky and the sun
    x, y, w, h = 92, 40, 840, 430
    sv.rect(x - 14, y - 14, w + 28, h + 28, r=30, fill=sv.lg("white", "cream_d"))
    sv.rect(x, y, w, h, r=20, fill=sv.lg("sky", "sky_ll"))
    for (cx, cy, s) in ((230, 120, 1.0), (560, 90, 0.8), (420, 210, 0.6)):
        with sv.g(cx, cy, s):
            sv.path("M-70 20Q-74 -8 -44 -10Q-36 -40 -4 -34Q20 -52 40 -26Q74 -26 70 6Q72 20 56 20Z", fill=sv.lg("white", "sky_ll"), op=0.95)
    # sun with a face
    sx, sy = 770, 305
    rays = ""
    for i in range(12):
        a = math.radians(i * 30)
        rays += f"M{f(sx + 84 * math.cos(a))} {f(sy + 84 * math.sin(a))}L{f(sx + 104 * math.cos(a))} {f(sy + 104 * math.sin(a))}"
    sv.outlined_stroke(rays, "butter", 12)
    sv.circle(sx, sy, 72, fill=sv.rg("butter_ll", "butter", 0.4, 0.35, 0.7))
    o.face(sv, sx, sy + 4, 1.5)
    sv.hl(arc(sx, sy, 58, 200, 245), w=8, op=0.7)
    # hills
    sv.path(f"M{x} 400Q250 330 420 380Q600 320 760 370Q860 340 {x + w} 372V{y + h - 20}Q{x + w} {y + h} {x + w - 20} {y + h}H{x + 20}Q{x} {y + h} {x} {y + h - 20}Z",
            fill=sv.lg("mint_l", "mint"), stroke=False)
    sv.rect(x, y, w, h, r=20, fill=None)
    # curtains, bunched at the sides so the middle stays open
    for side in (-1, 1):
        cx = x + 10 if side < 0 else x + w - 10
        d = (f"M{f(cx - 60 * side)} {y - 20}H{f(cx + 100 * side)}Q{f(cx + 40 * side)} 200 {f(cx + 80 * side)} {y + h + 10}"
             f"H{f(cx - 60 * side)}Z")
        sv.path(d, fill=sv.lg("straw_l", "straw", 0, 0, 1, 0))
        sv.line(f"M{f(cx + 30 * side)} {y}Q{f(cx)} 220 {f(cx + 30 * side)} {y + h}", "straw_d", 6, op=0.4)
        sv.rect(cx - 16, 250, 32, 24, r=12, fill=sv.lg("butter_l", "butter"))
    # valance with scallops
    val = f"M{x - 40} 14H{x + w + 40}V60"
    n = 12
    step = (w + 80) / n
    for i in range(n):
        xa = x + w + 40 - i * step
        val += f"Q{f(xa - step / 2)} 96 {f(xa - step)} 60"
    sv.path(val + "Z", fill=sv.lg("straw_l", "straw"))
    sv.hl(f"M{x} 30H{x + w}", w=6, op=0.5)
    # sill
    sv.rect(x - 30, y + h + 10, w + 60, 26, r=10, fill=sv.lg("white", "cream_d"))
    o.counter(sv, 620, 1024, 148)
    # a few friendly things at the ends of the counter
    o.jar(sv, 90, 620, 64, 86, "mint")
    o.mug(sv, 190, 620, 1.0, "sky")
    o.cupcake(sv, 930, 618, 0.5)
    o.strawberry(sv, 855, 606, 0.9, 20)


@pic("bg_selection", 1024, 768)
def bg_selection(sv):
    room(sv, 512)
    shelf_items(sv)


def shelf_items(sv, accent="straw"):
    # below the title and the corner buttons, above the cards
    y = 226
    o.shelf(sv, 60, y, 300)
    o.jar(sv, 110, y, 56, 74, "straw")
    o.jar(sv, 180, y, 56, 92, "mint", ("straw_ll", "straw_l"))
    o.jar(sv, 250, y, 56, 66, "butter", ("cream_l", "cream_d"))
    o.mug(sv, 320, y, 0.8, "sky")
    o.shelf(sv, 664, y, 300)
    o.mug(sv, 710, y, 0.8, "straw")
    o.jar(sv, 790, y, 60, 84, "sky", ("choc_l", "choc"))
    o.jar(sv, 870, y, 56, 70, "straw", ("mint_l", "mint"))
    o.mug(sv, 935, y, 0.7, "butter")


def bunting(sv, col):
    sv.line("M-10 20Q256 70 512 40Q768 70 1034 20", OL, 5)
    cols = [col, "white", col, "butter" if col != "butter" else "straw"]
    for i in range(16):
        t = (i + 0.5) / 16
        x = -10 + 1044 * t
        # the string is two quadratics; sample it for the flag tops
        u = (t * 2) % 1
        if t < 0.5:
            y = (1 - u) ** 2 * 20 + 2 * (1 - u) * u * 70 + u * u * 40
        else:
            y = (1 - u) ** 2 * 40 + 2 * (1 - u) * u * 70 + u * u * 20
        c = cols[i % 4]
        sv.path(f"M{f(x - 24)} {f(y - 2)}L{f(x + 24)} {f(y - 2)}L{f(x)} {f(y + 44)}Z", fill=sv.lg(c if c == "white" else c + "_l", c if c == "white" else c))


def picker(sv, col, tint):
    room(sv, 560, tint, C[col + "_ll"])
    bunting(sv, col)
    o.shelf(sv, 40, 240, 140)
    o.jar(sv, 80, 240, 44, 60, col)
    o.mug(sv, 140, 240, 0.7, col)
    o.shelf(sv, 844, 240, 140)
    o.jar(sv, 884, 240, 44, 70, col, ("straw_ll", "straw_l"))
    o.jar(sv, 944, 240, 44, 56, col, ("cream_l", "cream_d"))


@pic("bg_picker_cake", 1024, 768)
def bg_picker_cake(sv):
    picker(sv, "straw", ("#FFF6EE", "#FFE6E4"))


@pic("bg_picker_cupcake", 1024, 768)
def bg_picker_cupcake(sv):
    picker(sv, "butter", ("#FFFAEA", "#FFF0C8"))


@pic("bg_picker_swiss", 1024, 768)
def bg_picker_swiss(sv):
    picker(sv, "mint", ("#F6FFF8", "#E2F6EA"))


@pic("bg_kitchen", 1024, 768)
def bg_kitchen(sv):
    room(sv, 420)
    # a utensil rail at the top corners; the middle stays for the work
    sv.rect(40, 120, 220, 14, r=7, fill=sv.lg("grey_l", "grey"))
    for i, col in enumerate(("straw", "mint", "butter")):
        hx = 80 + i * 70
        sv.line(f"M{hx} 127v20", OL, 4)
        o.spoon(sv, hx, 190, 0.6) if i != 1 else o.whisk(sv, hx, 183, 0.6)
    o.window(sv, 780, 70, 190, 170)


# ======================= UI =======================
def round_btn(sv, cx, cy, r, col):
    sv.shadow(cx, cy + r + 2, r * 0.85, r * 0.1, op=0.18)
    sv.circle(cx, cy + r * 0.08, r, fill=C[col + "_d"])
    sv.circle(cx, cy, r, fill=sv.rg(col + "_l", col, 0.4, 0.3, 0.75))
    sv.hl(arc(cx, cy, r * 0.78, 200, 250), w=r * 0.1, op=0.75)


def white_icon(sv, d):
    sv.path(d, fill="white", stroke=True)


@pic("title_ribbon", 640, 170)
def title_ribbon(sv):
    sv.shadow(320, 156, 260, 10)
    for side in (-1, 1):
        # tails behind the band, notched ends
        x0 = 80 if side < 0 else 560
        xe = 6 if side < 0 else 634
        d = f"M{x0} 58L{xe} 58L{f(xe - 34 * side)} 102L{xe} 146L{x0} 146Z"
        sv.path(d, fill=sv.lg("straw", "straw_d"))
        fx = 112 if side < 0 else 528
        sv.path(f"M{fx} 128L{x0 - 2 * side} 146L{x0 - 2 * side} 128Z", fill="#C23A61")
    sv.path("M110 20Q320 4 530 20L530 128Q320 112 110 128Z", fill=sv.lg("straw_l", "straw"))
    sv.line("M124 34Q320 20 516 34", "white", 4, op=0.8, dash="14 12")
    sv.line("M124 114Q320 100 516 114", "white", 4, op=0.8, dash="14 12")
    sv.hl("M130 26Q220 18 300 16", w=6, op=0.5)


@pic("btn_play", 220, 220)
def btn_play(sv):
    round_btn(sv, 110, 102, 96, "butter")
    sv.circle(110, 102, 74, fill=sv.rg("straw_l", "straw", 0.4, 0.3, 0.8))
    white_icon(sv, rounded_poly([(88, 62), (88, 142), (152, 102)], 10))
    sv.hl(arc(110, 102, 62, 200, 240), w=7, op=0.5)


@pic("btn_rate", 120, 120)
def btn_rate(sv):
    round_btn(sv, 60, 54, 52, "sky")
    sv.path(rounded_poly(star_pts(60, 57, 34, 15), 4), fill=sv.lg("butter_ll", "butter"))


@pic("btn_more", 120, 120)
def btn_more(sv):
    round_btn(sv, 60, 54, 52, "mint")
    for i, col in enumerate(("white", "butter_ll", "straw_ll", "sky_ll")):
        x = 36 + (i % 2) * 26
        y = 30 + (i // 2) * 26
        sv.rect(x, y, 22, 22, r=6, fill=col)


@pic("btn_skip", 170, 110)
def btn_skip(sv):
    sv.shadow(85, 100, 70, 7, op=0.18)
    sv.rect(8, 16, 154, 80, r=40, fill="sky_d")
    sv.rect(8, 10, 154, 80, r=40, fill=sv.lg("sky_l", "sky"))
    sv.hl("M34 26H92", w=7, op=0.7)
    for dx in (0, 38):
        white_icon(sv, rounded_poly([(52 + dx, 28), (90 + dx, 50), (52 + dx, 72), (58 + dx, 50)], 5))


@pic("btn_yes", 150, 150)
def btn_yes(sv):
    round_btn(sv, 75, 70, 66, "mint")
    sv.outlined_stroke("M44 72L66 94L108 50", "white", 16)


def cross(sv, cx, cy, a, w):
    sv.outlined_stroke(f"M{f(cx - a)} {f(cy - a)}L{f(cx + a)} {f(cy + a)}M{f(cx + a)} {f(cy - a)}L{f(cx - a)} {f(cy + a)}", "white", w)


@pic("btn_no", 150, 150)
def btn_no(sv):
    round_btn(sv, 75, 70, 66, "straw")
    cross(sv, 75, 70, 24, 16)


def arrow(sv, cx, cy, s, direction=1):
    pts = [(-30, -10), (2, -10), (2, -30), (34, 0), (2, 30), (2, 10), (-30, 10)]
    pts = [(cx + x * s * direction, cy + y * s) for x, y in pts]
    white_icon(sv, rounded_poly(pts, 4 * s))


@pic("btn_next", 150, 150)
def btn_next(sv):
    round_btn(sv, 75, 70, 66, "mint")
    arrow(sv, 73, 70, 1.2)


@pic("btn_back", 120, 120)
def btn_back(sv):
    round_btn(sv, 60, 54, 52, "butter")
    arrow(sv, 62, 54, 0.95, -1)


@pic("btn_close", 90, 90)
def btn_close(sv):
    round_btn(sv, 45, 41, 38, "straw")
    cross(sv, 45, 41, 14, 11)


@pic("panel_story", 860, 560)
def panel_story(sv):
    sv.rect(14, 22, 832, 530, r=44, fill=OL, stroke=False, op=0.16)
    sv.rect(8, 8, 844, 528, r=44, fill=sv.lg("wood_l", "wood"))
    sv.rect(34, 34, 792, 476, r=28, fill=sv.rg("cream_l", "cream", 0.5, 0.45, 0.8))
    sv.rect(50, 50, 760, 444, r=20, fill=None, stroke="cream_dd", sw=4)
    sv.hl("M60 20H400", w=7, op=0.5)
    for (x, y) in ((34, 34), (826, 34), (34, 510), (826, 510)):
        sv.circle(x, y, 20, fill=sv.rg("straw_l", "straw", 0.4, 0.3, 0.8))
        sv.circle(x - 5, y - 6, 5, fill="white", stroke=False, op=0.8)


@pic("panel_exit", 620, 420)
def panel_exit(sv):
    sv.rect(14, 22, 592, 390, r=40, fill=OL, stroke=False, op=0.16)
    sv.rect(8, 8, 604, 392, r=40, fill=sv.lg("straw_l", "straw"))
    sv.rect(30, 30, 560, 348, r=26, fill=sv.lg("cream_l", "cream"))
    sv.line("M46 46H574", "white", 0)
    sv.rect(44, 44, 532, 320, r=18, fill=None, stroke="straw_ll", sw=4)
    sv.hl("M50 18H300", w=6, op=0.55)


@pic("lock", 120, 120)
def lock(sv):
    sv.shadow(60, 112, 42, 6)
    sv.outlined_stroke("M32 58V40Q32 14 60 14Q88 14 88 40V58", "grey", 12)
    sv.line("M38 50V40Q38 22 56 20", "white", 3, op=0.7)
    sv.rect(18, 50, 84, 60, r=18, fill=sv.lg("butter_l", "butter_d"))
    sv.hl("M30 62V90", w=6, op=0.7)
    o.face(sv, 60, 80, 0.85)


@pic("pop", 100, 100)
def pop(sv):
    sv.circle(50, 50, 50, fill=sv.rg("butter_ll", "butter_l", 0.5, 0.5, 0.5, o2=0.0), stroke=False)
    sv.path(rounded_poly(star_pts(50, 50, 46, 30, 10, -90), 2), fill=sv.lg("butter_ll", "butter_l"), op=0.9)
    sv.path(rounded_poly(star_pts(50, 53, 30, 14), 3), fill=sv.lg("butter", "butter_d"))
    sv.ellipse(42, 52, 3, 4.5, fill=OL, stroke=False)
    sv.ellipse(58, 52, 3, 4.5, fill=OL, stroke=False)
    sv.line("M45 61Q50 65 55 61", OL, 3)
    sv.hl("M36 40L44 36", w=4, op=0.8)
    for (x, y, r) in ((14, 18, 5), (86, 20, 4), (88, 82, 5)):
        sv.path(rounded_poly(star_pts(x, y, r * 1.6, r * 0.5, 4, -90), 0.5), fill="white", sw=2)


# ======================= cards and steps =======================
def card(sv, col, draw):
    sv.rect(8, 14, 266, 324, r=32, fill=OL, stroke=False, op=0.16)
    sv.rect(6, 6, 268, 324, r=32, fill=sv.lg("white", "cream"))
    sv.rect(22, 22, 236, 292, r=24, fill=sv.rg(col + "_ll", col + "_l", 0.5, 0.4, 0.8))
    sv.hl("M40 34H130", w=6, op=0.8)
    with sv.g(0, 40):
        draw()


@pic("card_cake", 280, 340)
def card_cake(sv):
    def d():
        o.plate(sv, 140, 226, 108)
        o.cake(sv, 140, 228, 1.0)
    card(sv, "straw", d)


@pic("card_cupcake", 280, 340)
def card_cupcake(sv):
    def d():
        o.plate(sv, 140, 234, 96)
        o.cupcake(sv, 140, 236, 0.98)
    card(sv, "butter", d)


@pic("card_swiss", 280, 340)
def card_swiss(sv):
    def d():
        o.plate(sv, 140, 222, 110)
        o.swiss_log(sv, 110, 158, 110, 50)
        o.swiss_slice(sv, 92, 186, 44)
    card(sv, "mint", d)


@pic("step_tile", 200, 200)
def step_tile(sv):
    sv.rect(8, 14, 186, 182, r=30, fill=OL, stroke=False, op=0.16)
    sv.rect(6, 6, 188, 182, r=30, fill=sv.lg("butter_ll", "butter_l"))
    sv.rect(18, 18, 164, 158, r=22, fill=sv.lg("cream_l", "cream"))
    sv.hl("M24 12H110", w=5, op=0.7)


@pic("step_sugar", 170, 170)
def step_sugar(sv):
    # the pink bag the step plays with
    o.sugar_bag(sv, 50, 124, 0.78, col="straw")
    o.pan(sv, 84, 130, 86, handle=0.4)


@pic("step_mixing", 170, 170)
def step_mixing(sv):
    sv.shadow(85, 150, 62, 8)
    o.bowl(sv, 85, 92, 140, shadow=False, inside=lambda: o.whisk(sv, 100, 78, 0.9, 25))


@pic("step_oven", 170, 170)
def step_oven(sv):
    o.oven(sv, 85, 156, 146)


@pic("step_decor", 170, 170)
def step_decor(sv):
    o.plate(sv, 85, 146, 76)
    o.cake(sv, 85, 148, 0.78, cherry_top=True)


@pic("step_piping", 170, 170)
def step_piping(sv):
    sv.shadow(118, 166, 38, 5)
    o.cupcake(sv, 118, 164, 0.44, top_cherry=False)
    o.piping_bag(sv, 114, 70, 0.6, -40)


@pic("step_chocolate", 170, 170)
def step_chocolate(sv):
    o.choc_bowl(sv, 80, 84, 140, inside=lambda: o.spoon(sv, 110, 76, 0.9, 28))
    sv.path("M128 130l22 -4l4 18l-22 4z", fill=sv.lg("choc_l", "choc"))
    sv.path("M134 132l10 -2M138 142l10 -2", fill=None, stroke="choc_d", sw=3)


@pic("step_roll", 170, 170)
def step_roll(sv):
    sv.shadow(85, 148, 78, 7)
    sv.rect(6, 118, 158, 26, r=12, fill=sv.lg("wood_l", "wood"))
    sv.hl("M20 126H70", w=4, op=0.6)
    sv.rect(20, 104, 90, 16, r=6, fill=sv.lg("butter_l", "butter_d"))
    sv.rect(20, 98, 90, 10, r=5, fill=sv.lg("straw_ll", "straw_l"))
    o.swiss_slice(sv, 120, 84, 36, side=False)
    sv.outlined_stroke("M88 36Q120 10 150 40", "white", 7)
    white_icon(sv, rounded_poly([(140, 44), (158, 30), (160, 52)], 2))


@pic("badge", 70, 70)
def badge(sv):
    sv.shadow(35, 64, 26, 4)
    sv.circle(35, 34, 30, fill=sv.rg("butter_ll", "butter", 0.4, 0.3, 0.8))
    sv.circle(35, 34, 23, fill=None, stroke="butter_d", sw=3)
    sv.hl(arc(35, 34, 25, 205, 245), w=4, op=0.8)


@pic("ad_card", 760, 540)
def ad_card(sv):
    sv.outlined_stroke("M380 70L300 10M380 70L460 14", "grey", 8)
    sv.circle(300, 10, 9, fill="straw")
    sv.circle(460, 14, 9, fill="mint")
    sv.rect(240, 500, 40, 30, r=10, fill="choc_l")
    sv.rect(480, 500, 40, 30, r=10, fill="choc_l")
    sv.rect(24, 70, 720, 440, r=48, fill=OL, stroke=False, op=0.16)
    sv.rect(16, 60, 728, 440, r=48, fill=sv.lg("butter_l", "butter_d"))
    sv.rect(56, 96, 648, 368, r=30, fill=sv.lg("sky", "sky_ll"))
    cols = ("straw", "mint", "butter", "white", "straw_l")
    pieces = [(90, 130, 20), (160, 420, -30), (650, 140, 40), (610, 430, 10), (100, 300, 60),
              (680, 300, -50), (250, 120, 15), (520, 120, -20), (300, 440, 35), (450, 440, -40)]
    for i, (x, y, r) in enumerate(pieces):
        with sv.g(x, y, 1, r):
            if i % 3 == 0:
                sv.circle(0, 0, 8, fill=cols[i % 5], sw=3)
            else:
                sv.rect(-10, -5, 20, 10, r=3, fill=cols[i % 5], sw=3)
    sv.hl("M80 110H300", w=7, op=0.6)
    sv.hl("M60 74H260", w=7, op=0.55)


@pic("boy_chef", 220, 300)
def boy_chef(sv):
    sv.shadow(110, 292, 70, 7)
    # legs and shoes
    for x in (86, 134):
        sv.rect(x - 12, 240, 24, 44, r=8, fill=sv.lg("sky", "sky_d"))
        sv.ellipse(x, 288, 18, 9, fill=sv.lg("choc_l", "choc_d"))
    # arm down (left side of the picture)
    sv.rect(40, 168, 28, 70, r=14, fill=sv.lg("white", "grey_l"))
    sv.circle(54, 240, 13, fill=sv.lg("skin_l", "skin"))
    # waving arm
    sv.path("M150 178Q170 150 174 106L194 110Q194 168 166 200Z", fill=sv.lg("white", "grey_l"))
    sv.circle(184, 96, 16, fill=sv.lg("skin_l", "skin"))
    sv.line("M196 68q7 10 5 22M206 58q12 16 8 36", OL, 4)
    # body with apron
    sv.path("M56 168Q60 150 110 150Q160 150 164 168L168 250Q110 262 52 250Z", fill=sv.lg("white", "grey_l"))
    sv.path("M76 172H144L150 254Q110 262 70 254Z", fill=sv.lg("straw_l", "straw"))
    sv.rect(94, 196, 32, 24, r=6, fill="straw_d", sw=3)
    sv.hl("M84 184V232", w=5, op=0.6)
    # head
    o.head(sv, 110, 110, 48, "choc")
    # chef hat
    sv.path("M70 74Q48 60 60 36Q68 16 92 22Q104 0 128 10Q150 4 156 26Q178 34 166 60Q160 72 150 74Z", fill=sv.lg("white", "grey_l"))
    sv.rect(68, 62, 84, 24, r=8, fill=sv.lg("white", "grey_l"))
    sv.hl("M76 40Q80 28 92 28", w=5, op=0.9)


# ======================= story pages =======================
def frame(sv, draw, counter_y=150, wall_tint=("cream_l", "cream")):
    cid = sv.clip_rrect(6, 6, 288, 208, 26)
    with sv.g(clip=cid):
        o.wall(sv, 0, 0, 300, counter_y, wall_tint[0], wall_tint[1], 40, "#F4DDBD", 2.5, oy=counter_y)
        o.counter(sv, counter_y, 300, 220 - counter_y, top=18)
        draw()
    sv.rect(6, 6, 288, 208, r=26, fill=None, sw=5)


@pic("story_1", 300, 220)
def story_1(sv):
    def d():
        o.window(sv, 70, 26, 160, 100)
        with sv.g(150, 50):
            pass
        o.mug(sv, 56, 160, 0.7, "straw")
        o.jar(sv, 250, 160, 36, 50, "mint")
        # warm sunbeam
        sv.path("M160 126L120 220H250L210 126Z", fill="butter_ll", stroke=False, op=0.5)
    frame(sv, d)


@pic("story_2", 300, 220)
def story_2(sv):
    # a special day: bunting over the counter and the recipe book open at a cake
    def d():
        bunting_small(sv)
        sv.path("M60 176L150 164L240 176L240 108L150 96L60 108Z", fill=sv.lg("white", "cream"))
        sv.line("M150 96V164", OL, 4)
        sv.hl("M72 114L136 106", w=4, op=0.6)
        o.cake(sv, 106, 156, 0.3)
        for i in range(3):
            sv.rect(168, 114 + i * 14, 56, 7, r=3, fill="straw_l", sw=2.5)
        for (x, y, c) in ((40, 120, "butter"), (262, 130, "mint")):
            sv.path(rounded_poly(star_pts(x, y, 13, 5, 5), 1), fill=c, sw=3)
    frame(sv, d, counter_y=176)


def bunting_small(sv):
    sv.path("M10 30Q150 62 290 30", fill=None, sw=4)
    for i, c in enumerate(("straw", "butter", "mint", "sky", "straw", "butter", "mint")):
        x = 30 + i * 40
        y = 30 + 32 * (1 - ((x - 150) / 140) ** 2) * 0.5 + 2
        sv.path(rounded_poly([(x - 14, y - 2), (x + 14, y - 2), (x, y + 26)], 3), fill=sv.lg(c + "_l", c))


@pic("story_3", 300, 220)
def story_3(sv):
    def d():
        sv.rect(40, 34, 220, 18, r=9, fill=sv.lg("wood_l", "wood"))
        for x in (100, 200):
            sv.circle(x, 43, 8, fill=sv.lg("grey_l", "grey"))
        # apron
        sv.line("M100 43L82 74M100 43L118 74", OL, 5)
        sv.path("M80 72H120L126 100Q140 104 140 112Q124 118 128 122L132 170Q100 178 68 170L72 122Q76 118 60 112Q60 104 74 100Z", fill=sv.lg("straw_l", "straw"))
        sv.rect(86, 124, 28, 20, r=5, fill="straw_d", sw=3)
        sv.hl("M80 110V158", w=4, op=0.6)
        # hat
        sv.path("M178 100Q160 90 168 70Q174 52 194 58Q204 40 222 50Q240 46 238 66Q254 76 240 94Q236 100 228 100Z", fill=sv.lg("white", "grey_l"))
        sv.rect(176, 92, 54, 22, r=7, fill=sv.lg("white", "grey_l"))
        sv.line("M200 43V58", OL, 5)
        sv.hl("M180 72Q184 62 194 64", w=4, op=0.9)
        # soap bubbles: clean hands
        for (x, y, r) in ((254, 136, 16), (270, 106, 10), (236, 160, 9), (46, 140, 12), (34, 114, 7)):
            sv.circle(x, y, r, fill=sv.rg("white", "sky_l", 0.35, 0.3, 0.9), sw=3, op=0.9)
            sv.hl(f"M{x - r * 0.5} {y - r * 0.2}Q{x - r * 0.4} {y - r * 0.55} {x} {y - r * 0.6}", w=2.5, op=0.9)
    frame(sv, d, counter_y=176)


@pic("story_4", 300, 220)
def story_4(sv):
    def d():
        o.flour_bag(sv, 80, 162, 0.8)
        o.sugar_bag(sv, 226, 162, 0.72, "straw")
        o.egg(sv, 142, 168, 0.62)
        o.egg(sv, 168, 172, 0.56)
        o.butter_block(sv, 150, 202, 60)
    frame(sv, d)


@pic("story_5", 300, 220)
def story_5(sv):
    def d():
        o.bowl(sv, 150, 110, 170, inside=lambda: o.whisk(sv, 196, 104, 0.8, 35))
    frame(sv, d, counter_y=140)


@pic("story_6", 300, 220)
def story_6(sv):
    def d():
        o.oven(sv, 150, 192, 150)
        for x in (60, 240):
            sv.outlined_stroke(f"M{x} 60q-8 -10 0 -20q8 -10 0 -20", "white", 5)
    frame(sv, d, counter_y=192, wall_tint=("#FFF6E4", "#FFE7C4"))


@pic("story_7", 300, 220)
def story_7(sv):
    cid = sv.clip_rrect(6, 6, 288, 208, 26)
    with sv.g(clip=cid):
        sv.rect(0, 0, 300, 220, fill=sv.rg("glow_l", "glow", 0.5, 0.5, 0.7), stroke=False)
        sv.line("M0 160H300M0 70H300", OL, 5)
        sv.line("M0 168H300", "grey_d", 4, op=0.6)
        sv.path("M90 112Q92 40 150 40Q208 40 210 112Z", fill=sv.lg("butter_ll", "butter"))
        sv.hl("M110 80Q116 56 136 50", w=6, op=0.8)
        sv.path("M80 108H220L210 160H90Z", fill=sv.lg("grey_l", "grey"))
        sv.hl("M96 120H150", w=5, op=0.6)
        for x in (52, 248):
            sv.outlined_stroke(f"M{x} 120V66", "white", 7)
            white_icon(sv, rounded_poly([(x - 14, 70), (x, 48), (x + 14, 70)], 3))
    sv.rect(6, 6, 288, 208, r=26, fill=None, sw=5)


@pic("story_8", 300, 220)
def story_8(sv):
    def d():
        o.bowl(sv, 130, 112, 150, col="mint", content=("white", "cream"))
        sv.path("M82 112Q90 80 112 94Q126 66 146 88Q168 76 176 112Z", fill=sv.lg("white", "cream"))
        o.strawberry(sv, 124, 86, 0.8, 10)
        for (x, y, r) in ((222, 152, -20), (250, 158, 15), (236, 134, 5)):
            o.strawberry(sv, x, y, 0.9, r)
        # sprinkles
        for (x, y, a, c) in ((96, 74, 30, "sky"), (120, 60, -20, "butter"), (150, 70, 50, "mint"), (168, 56, -40, "straw"), (200, 92, 10, "sky"), (60, 90, -30, "butter")):
            with sv.g(x, y, rot=a):
                sv.rect(-9, -4, 18, 8, r=4, fill=c, sw=2.5)
    frame(sv, d, counter_y=150)


@pic("story_9", 300, 220)
def story_9(sv):
    def d():
        o.plate(sv, 150, 184, 120)
        o.cupcake(sv, 98, 186, 0.62)
        o.cupcake(sv, 202, 186, 0.62)
        o.cupcake(sv, 150, 190, 0.7)
        for (x, y) in ((60, 60), (240, 70), (74, 130)):
            sv.path(rounded_poly(star_pts(x, y, 12, 4, 4), 1), fill="white", sw=3)
    frame(sv, d, counter_y=160, wall_tint=("#FFFAEA", "#FFF0C8"))


@pic("story_10", 300, 220)
def story_10(sv):
    def d():
        o.head(sv, 70, 104, 34, "butter", "girl")
        o.head(sv, 150, 84, 36, "choc")
        o.head(sv, 230, 104, 34, "choc", "girl")
        for x, col in ((70, "mint"), (150, "sky"), (230, "butter")):
            sv.path(f"M{x - 34} 170Q{x - 34} 140 {x} 140Q{x + 34} 140 {x + 34} 170Z", fill=sv.lg(col + "_l", col))
        sv.rect(-10, 170, 320, 60, fill=sv.lg("white", "cream_d"))
        sc = "M-10 196"
        for i in range(9):
            sc += f"Q{f(-10 + i * 40 + 20)} 216 {f(30 + i * 40)} 196"
        sv.path(sc + "V170H-10Z", fill=sv.lg("straw_l", "straw"))
        sv.path(sc, fill=None)
        sv.sw = 3
        o.plate(sv, 150, 178, 48)
        o.cake(sv, 150, 180, 0.4)
        sv.sw = 4
    frame(sv, d, counter_y=200)


@pic("story_11", 300, 220)
def story_11(sv):
    def d():
        for (x, y, c) in ((40, 40, "straw"), (260, 44, "mint"), (60, 120, "sky"), (250, 130, "butter"), (100, 30, "butter"), (210, 24, "straw")):
            sv.circle(x, y, 6, fill=c, sw=3)
        o.plate(sv, 150, 190, 100)
        o.cake(sv, 150, 192, 0.7, face=True, candle=True)
    frame(sv, d, counter_y=174)


# ======================= loading panel and more games =======================
# Made-up apps of the same maker: a friendly face on a rounded square, one colour each.
def app_tile(sv, col, draw):
    sv.rect(8, 14, 108, 106, r=28, fill=OL, stroke=False, op=0.16)
    sv.rect(6, 6, 108, 106, r=28, fill=sv.lg(col + "_l", col))
    sv.hl("M22 16H70", w=5, op=0.7)
    draw()


def ears(sv, pts, col, inner="straw_l"):
    for (x, y, r) in pts:
        sv.circle(x, y, r, fill=sv.lg(col + "_l", col))
        sv.circle(x, y, r * 0.5, fill=inner, stroke=False, op=0.8)


def app_face(cx, cy, col, size, shape="circle", extra=None, ear=None, face_s=0.9, mouth="smile"):
    def draw(sv):
        if ear:
            ears(sv, ear, col)
        if shape == "circle":
            sv.circle(cx, cy, size, fill=sv.rg(col + "_ll", col + "_l", 0.4, 0.35, 0.8))
        else:
            sv.path(shape, fill=sv.rg(col + "_ll", col + "_l", 0.4, 0.35, 0.8))
        if extra:
            extra(sv)
        o.face(sv, cx, cy + 4, face_s, mouth)
    return draw


APPS = [
    # (tile colour, draw)
    ("straw", lambda sv: (app_face(60, 62, "butter", 34, ear=[(32, 34, 13), (88, 34, 13)])(sv))),  # bear cub
    ("sky", lambda sv: (sv.path("M26 70Q26 30 60 30Q94 30 94 70Q94 92 60 92Q26 92 26 70Z", fill=sv.lg("white", "cream")),
                        sv.path("M30 56Q38 28 60 28Q82 28 90 56Q74 46 60 52Q46 46 30 56Z", fill=sv.lg("straw_l", "straw")),
                        o.face(sv, 60, 70, 0.8))),  # strawberry pudding
    ("mint", lambda sv: (app_face(60, 64, "straw", 32, ear=[(38, 30, 10), (82, 30, 10)])(sv),
                         sv.ellipse(60, 76, 12, 8, fill="straw_l", sw=3))),  # piglet
    ("butter", lambda sv: (sv.path(rounded_poly([(60, 22), (98, 92), (22, 92)], 14), fill=sv.lg("butter_ll", "butter_l")),
                           sv.circle(48, 78, 5, fill="straw_l", stroke=False), sv.circle(76, 70, 4, fill="mint_l", stroke=False),
                           o.face(sv, 60, 64, 0.7))),  # cheese wedge
    ("straw", lambda sv: (sv.circle(60, 62, 36, fill=sv.rg("choc_l", "choc", 0.4, 0.35, 0.8)),
                          sv.circle(60, 62, 14, fill=sv.lg("straw_l", "straw")),
                          o.face(sv, 60, 44, 0.55))),  # doughnut
    ("mint", lambda sv: (app_face(60, 64, "sky", 32, ear=[(30, 40, 11), (90, 40, 11)])(sv))),  # mouse
    ("sky", lambda sv: (sv.path("M60 22Q66 34 60 40Q96 40 94 72Q92 96 60 96Q28 96 26 72Q24 40 60 40", fill=sv.rg("straw_l", "straw", 0.4, 0.35, 0.8)),
                        sv.path("M60 40Q70 20 86 24Q76 38 60 40Z", fill="mint"),
                        o.face(sv, 60, 68, 0.8))),  # apple
    ("butter", lambda sv: (app_face(60, 62, "sky", 34, ear=[(30, 30, 12), (90, 30, 12)])(sv),
                           sv.path("M48 50Q60 40 72 50", fill=None, stroke=True))),  # kitten
    ("straw", lambda sv: (sv.rect(28, 34, 64, 60, r=18, fill=sv.lg("sky_l", "sky")),
                          sv.circle(60, 30, 12, fill="straw_l"),
                          o.face(sv, 60, 64, 0.8))),  # milk carton
    ("mint", lambda sv: (sv.path("M30 58Q30 28 60 28Q90 28 90 58Z", fill=sv.lg("straw_l", "straw")),
                         sv.circle(48, 42, 5, fill="white", stroke=False), sv.circle(72, 40, 6, fill="white", stroke=False),
                         sv.rect(42, 56, 36, 36, r=12, fill=sv.lg("cream_l", "cream")),
                         o.face(sv, 60, 72, 0.55))),  # mushroom
    ("sky", lambda sv: (app_face(60, 64, "butter", 30, ear=[(40, 30, 9), (80, 30, 9)])(sv),
                        sv.path("M52 78L60 88L68 78Z", fill="butter_d", sw=3))),  # chick
    ("butter", lambda sv: (sv.path("M60 94L28 44Q44 26 60 34Q76 26 92 44Z", fill=sv.lg("butter_l", "wood")),
                           sv.circle(60, 34, 22, fill=sv.rg("white", "sky_l", 0.4, 0.35, 0.8)),
                           o.face(sv, 60, 62, 0.6))),  # ice cream cone
    ("straw", lambda sv: (app_face(60, 64, "mint", 32, ear=[(44, 26, 9), (76, 26, 9)])(sv))),  # frog
    ("mint", lambda sv: (sv.ellipse(60, 64, 36, 30, fill=sv.rg("wood_l", "wood", 0.4, 0.35, 0.8)),
                         sv.line("M40 48Q60 40 80 48", "white", 6, op=0.8),
                         o.face(sv, 60, 68, 0.75))),  # bread bun
]


def make_app(i, col, draw):
    @pic(f"app{i:02d}", 120, 120)
    def _(sv):
        app_tile(sv, col, lambda: draw(sv))


for _i, (_col, _draw) in enumerate(APPS, 1):
    make_app(_i, _col, _draw)


@pic("page_dot", 36, 36)
def page_dot(sv):
    sv.circle(18, 18, 12, fill=sv.lg("cream_l", "cream_dd"))


@pic("page_dot_on", 48, 48)
def page_dot_on(sv):
    sv.circle(24, 24, 18, fill=sv.rg("straw_l", "straw", 0.4, 0.3, 0.75))
    sv.hl(arc(24, 24, 12, 200, 250), w=4, op=0.8)


@pic("bg_loading", 1024, 768)
def bg_loading(sv):
    room(sv, 470, tint=("butter_ll", "cream"))
    bunting(sv, "straw")
    o.plate(sv, 512, 300, 150)
    o.cake(sv, 512, 302, 1.25, cherry_top=True, face=True)


@pic("bg_loading_cup", 1024, 768)
def bg_loading_cup(sv):
    room(sv, 470, tint=("butter_ll", "cream"))
    bunting(sv, "butter")
    o.plate(sv, 512, 300, 150)
    o.cupcake(sv, 512, 302, 1.12)  # whole, cherry and all, below the canvas top


@pic("bg_loading_swiss", 1024, 768)
def bg_loading_swiss(sv):
    room(sv, 470, tint=("mint_ll", "cream"))
    bunting(sv, "mint")
    o.plate(sv, 512, 290, 170)
    o.swiss_log(sv, 470, 200, 170, 75)
    o.swiss_slice(sv, 440, 240, 68)


@pic("bar_frame", 560, 70)
def bar_frame(sv):
    sv.rect(6, 12, 548, 52, r=26, fill=OL, stroke=False, op=0.16)
    sv.rect(4, 6, 552, 52, r=26, fill=sv.lg("cream_d", "cream"))


@pic("bar_fill", 540, 36)
def bar_fill(sv):
    sv.rect(2, 2, 536, 32, r=16, fill=sv.lg("straw_l", "straw"))
    sv.hl("M18 11H300", w=5, op=0.6)


@pic("panel_more", 900, 560)
def panel_more(sv):
    sv.rect(14, 22, 872, 530, r=44, fill=OL, stroke=False, op=0.16)
    sv.rect(8, 8, 884, 528, r=44, fill=sv.lg("mint_l", "mint"))
    sv.rect(34, 34, 832, 476, r=28, fill=sv.rg("cream_l", "cream", 0.5, 0.45, 0.8))
    sv.hl("M60 20H420", w=7, op=0.5)


@pic("bg_more", 1024, 768)
def bg_more(sv):
    room(sv, 560, tint=("sky_ll", "cream"))
    bunting(sv, "mint")
    o.window(sv, 80, 80, 150, 130)
    o.window(sv, 794, 80, 150, 130)


@pic("btn_home", 120, 120)
def btn_home(sv):
    round_btn(sv, 60, 54, 52, "straw")
    white_icon(sv, rounded_poly([(60, 24), (90, 52), (82, 52), (82, 80), (38, 80), (38, 52), (30, 52)], 4))
    sv.rect(53, 60, 14, 20, r=4, fill="straw_l")


@pic("sparkle", 64, 64)
def sparkle(sv):
    # The particle of every sparkle burst: a four-point star that is brightest in the middle.
    # Its glow needs a middle stop and finer numbers than the shared gradients give.
    gid = f"g{sv.n}"
    sv.n += 1
    sv.defs.append(f'<radialGradient id="{gid}" cx="0.5" cy="0.45" r="0.55"><stop offset="0" stop-color="{C["white"]}"/>'
                   f'<stop offset="0.45" stop-color="{C["butter_ll"]}"/><stop offset="1" stop-color="{C["butter"]}"/></radialGradient>')
    sv.path("M32 5 Q35.5 27.5 59 32 Q35.5 36.5 32 59 Q28.5 36.5 5 32 Q28.5 27.5 32 5Z", fill=f"url(#{gid})")
    sv.hl("M29.5 20 Q30.5 27 26 29.5", w=3, op=0.9)


if __name__ == "__main__":
    svgkit.main(PICS)
