"""Pictures of the Swiss roll's first step: its own kitchen and progress bar.

Run from anywhere: python3 tools/pictures_sw1.py
Everything else on the screen is the cupcake's (cc1_*) or the cake's (ck1_*).
"""
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
import svgkit  # noqa: E402
import objects as o  # noqa: E402
import pictures_cc1 as cc1  # noqa: E402

PICS, pic = svgkit.picture_set()


def treats(sv, x, bottom):
    """A Swiss roll and a slice of it, standing on a shelf or a sill."""
    o.swiss_log(sv, x, bottom - 24, 90, 24)
    o.swiss_slice(sv, x + 130, bottom - 26, 26)


@pic("sw1_bg_sugar", 1024, 768)
def bg_sugar(sv):
    cc1.sugar_room(sv, ("sky_ll", "cream"), lambda sv: treats(sv, 740, 246))


@pic("sw1_bg_stove", 1024, 768)
def bg_stove(sv):
    cc1.stove_room(sv, ("sky_ll", "cream"), "butter", lambda sv: treats(sv, 770, 166))


pic("sw1_bar_frame", 480, 72)(lambda sv: cc1.bar_frame(sv, "sky", lambda sv: o.swiss_slice(sv, 36, 36, 20, side=False)))


if __name__ == "__main__":
    svgkit.main(PICS)
