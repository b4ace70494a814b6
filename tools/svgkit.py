"""Tiny SVG builder shared by the picture scripts.

Every shape gets the cocoa outline and its own soft gradient, so the whole
set keeps one look. Outlines stay ~4 layout units even inside scaled groups.
"""
import argparse
import math
import os
import re
import time
from contextlib import contextmanager

OL = "#4A2C1D"

# Every colour of every picture, by name. Screen scripts use these names and add none of their own,
# so one name means one colour everywhere; a new colour is added here.
PALETTE = {
    "cream": "#FFF4E0", "cream_l": "#FFFBF3", "cream_d": "#F6E2C2", "cream_dd": "#EBCFA6",
    "straw": "#FF6F91", "straw_l": "#FFA3B9", "straw_ll": "#FFD3DE", "straw_d": "#E8507A",
    "mint": "#7ED6B2", "mint_l": "#B2EBD3", "mint_ll": "#DDF6EA", "mint_d": "#4FBB91",
    "butter": "#FFD166", "butter_l": "#FFE6A3", "butter_ll": "#FFF2CE", "butter_d": "#F4B43E",
    "sky": "#8EC9FF", "sky_l": "#C4E3FF", "sky_ll": "#E4F2FF", "sky_d": "#5EA9F0",
    "choc": "#7B4B2A", "choc_l": "#A8714A", "choc_d": "#5C3519",
    "wood_l": "#F7C796", "wood": "#EFA770", "wood_d": "#DC8A52",
    "grey_l": "#E6E9F0", "grey": "#BFC6D4", "grey_d": "#8E97AA",
    "white": "#FFFFFF", "ol": OL,
    # people and warm light
    "skin_l": "#FFE3CC", "skin": "#FFCFA8", "skin_d": "#F2B185",
    "glow": "#FF9F45", "glow_l": "#FFE08A",
    # the stove and the melted butter and sugar
    "flame_o": "#FF8A3D", "flame_y": "#FFD84D", "flame_b": "#7FB8FF",
    "melt_l": "#FFE7A0", "melt": "#F9C74F", "melt_d": "#E9A93A",
    # eggs, oil and the batter in the mixing bowl
    "yolk_l": "#FFD95C", "yolk": "#FFB627", "yolk_d": "#F29A12",
    "oil_l": "#FFE17A", "oil": "#F7C233", "oil_d": "#E0A114",
    "mixbatter_l": "#FFF0C2", "mixbatter": "#FFE08F", "mixbatter_d": "#F2C660",
    # the batter in the tins, the baked sponge and the oven
    "batter_l": "#FFF3C4", "batter": "#FFE08A", "batter_d": "#F5C95C",
    "bake_l": "#F9C46B", "bake": "#E9A24A", "bake_d": "#C97B2E",
    "glass": "#3B2A33", "glass_l": "#6B4E5A", "heat_l": "#FFB36B", "heat": "#FF6A3D",
    # decorations and fruit
    "lav_ll": "#F1E8FF", "lav_l": "#D9C6FA", "lav": "#B896EE", "lav_d": "#9471D6",
    "rose": "#E8507A", "leaf": "#5DBB7E", "leaf_l": "#9EDDB0", "orange_l": "#FFC98A", "orange": "#FF9F45",
    "kiwi": "#9ACD4E", "kiwi_l": "#D6EE9A", "grape_l": "#C7A4F0", "grape": "#9471D6",
    # the cupcake's chocolate batter
    "cocoabatter_l": "#B07A52", "cocoabatter": "#8C5634", "cocoabatter_d": "#6E3E22",
    # the cupcake's toppings
    "orange_d": "#E9812A", "kiwi_d": "#6FA92E", "berry_l": "#8FA8F0", "berry": "#5B6FD1", "berry_d": "#3F4FA8",
    "cherry_l": "#FF8A8A", "cherry": "#E8454F", "cherry_d": "#B8303A", "wchoc_l": "#FFFDF6", "wchoc": "#F4E6C8",
}


class _Palette(dict):
    """The palette, read-only: a script that adds colours at run time would change other scripts' pictures."""

    def _refuse(self, *_args, **_kwargs):
        raise TypeError("the palette is fixed: add new colours to PALETTE in tools/svgkit.py")

    __setitem__ = __delitem__ = update = setdefault = pop = popitem = clear = _refuse


C = _Palette(PALETTE)


def f(v):
    """Short number formatting keeps the files small."""
    s = f"{v:.1f}"
    return s[:-2] if s.endswith(".0") else s


class Svg:
    def __init__(self, w, h):
        self.w, self.h = w, h
        self.defs = []
        self.body = []
        self.gcache = {}
        self.n = 0
        self.sw = 4.0
        self._stack = []

    # ---------- paint servers ----------
    def lg(self, c1, c2, x1=0, y1=0, x2=0, y2=1):
        key = ("l", c1, c2, x1, y1, x2, y2)
        if key not in self.gcache:
            gid = f"g{self.n}"
            self.n += 1
            self.defs.append(
                f'<linearGradient id="{gid}" x1="{f(x1)}" y1="{f(y1)}" x2="{f(x2)}" y2="{f(y2)}">'
                f'<stop offset="0" stop-color="{C.get(c1, c1)}"/><stop offset="1" stop-color="{C.get(c2, c2)}"/></linearGradient>')
            self.gcache[key] = gid
        return f"url(#{self.gcache[key]})"

    def rg(self, c1, c2, cx=0.4, cy=0.35, r=0.75, o2=1.0):
        key = ("r", c1, c2, cx, cy, r, o2)
        if key not in self.gcache:
            gid = f"g{self.n}"
            self.n += 1
            op = f' stop-opacity="{f(o2)}"' if o2 != 1.0 else ""
            self.defs.append(
                f'<radialGradient id="{gid}" cx="{f(cx)}" cy="{f(cy)}" r="{f(r)}">'
                f'<stop offset="0" stop-color="{C.get(c1, c1)}"/><stop offset="1" stop-color="{C.get(c2, c2)}"{op}/></radialGradient>')
            self.gcache[key] = gid
        return f"url(#{self.gcache[key]})"

    def clip_rrect(self, x, y, w, h, r):
        gid = f"c{self.n}"
        self.n += 1
        self.defs.append(f'<clipPath id="{gid}"><rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}" rx="{f(r)}"/></clipPath>')
        return gid

    # ---------- groups ----------
    @contextmanager
    def g(self, tx=0, ty=0, s=1.0, rot=0, clip=None, opacity=None):
        parts = []
        if tx or ty:
            parts.append(f"translate({f(tx)} {f(ty)})")
        if rot:
            parts.append(f"rotate({f(rot)})")
        if s != 1.0:
            parts.append(f"scale({s:.3f})".replace(".000", ""))
        attrs = f' transform="{" ".join(parts)}"' if parts else ""
        if clip:
            attrs += f' clip-path="url(#{clip})"'
        if opacity is not None:
            attrs += f' opacity="{f(opacity)}"'
        self.body.append(f"<g{attrs}>")
        self._stack.append(self.sw)
        self.sw = self.sw / s
        try:
            yield
        finally:
            self.sw = self._stack.pop()
            self.body.append("</g>")

    # ---------- primitives ----------
    def _st(self, stroke, sw=None):
        if stroke is False or stroke is None:
            return ""
        col = OL if stroke is True else C.get(stroke, stroke)
        w = self.sw if sw is None else sw
        return f' stroke="{col}" stroke-width="{f(w)}"'

    def _fill(self, fill):
        if fill is None:
            return ' fill="none"'
        return f' fill="{C.get(fill, fill)}"'

    def raw(self, s):
        self.body.append(s)

    def rect(self, x, y, w, h, r=0, fill="cream", stroke=True, sw=None, op=None):
        rr = f' rx="{f(r)}"' if r else ""
        o = f' opacity="{f(op)}"' if op is not None else ""
        self.body.append(f'<rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}"{rr}{self._fill(fill)}{self._st(stroke, sw)}{o}/>')

    def circle(self, cx, cy, r, fill="cream", stroke=True, sw=None, op=None):
        o = f' opacity="{f(op)}"' if op is not None else ""
        self.body.append(f'<circle cx="{f(cx)}" cy="{f(cy)}" r="{f(r)}"{self._fill(fill)}{self._st(stroke, sw)}{o}/>')

    def ellipse(self, cx, cy, rx, ry, fill="cream", stroke=True, sw=None, op=None):
        o = f' opacity="{f(op)}"' if op is not None else ""
        self.body.append(f'<ellipse cx="{f(cx)}" cy="{f(cy)}" rx="{f(rx)}" ry="{f(ry)}"{self._fill(fill)}{self._st(stroke, sw)}{o}/>')

    def path(self, d, fill="cream", stroke=True, sw=None, op=None, extra=""):
        o = f' opacity="{f(op)}"' if op is not None else ""
        self.body.append(f'<path d="{d}"{self._fill(fill)}{self._st(stroke, sw)}{o}{extra}/>')

    def line(self, d, col, w, op=None, dash=None):
        """An open stroke (highlights, stitches, rays)."""
        o = f' opacity="{f(op)}"' if op is not None else ""
        da = f' stroke-dasharray="{dash}"' if dash else ""
        self.body.append(f'<path d="{d}" fill="none" stroke="{C.get(col, col)}" stroke-width="{f(w)}"{o}{da}/>')

    def shadow(self, cx, cy, rx, ry, op=0.16):
        self.ellipse(cx, cy, rx, ry, fill=OL, stroke=False, op=op)

    def hl(self, d, w=None, op=0.7):
        """The one highlight per shape: a soft white stroke."""
        self.line(d, "white", w if w is not None else self.sw * 1.6, op=op)

    def outlined_stroke(self, d, col, w):
        """A thick stroke that itself carries the outline (whisk wires, spirals)."""
        self.line(d, OL, w + 2 * self.sw)
        self.line(d, col, w)

    def render(self):
        defs = f"<defs>{''.join(self.defs)}</defs>" if self.defs else ""
        return one_element_a_line(
            f'<svg xmlns="http://www.w3.org/2000/svg" width="{self.w}" height="{self.h}" '
            f'viewBox="0 0 {self.w} {self.h}" stroke-linejoin="round" stroke-linecap="round">{defs}{"".join(self.body)}</svg>')


_TAG = re.compile(r"<[^>]*>")


def one_element_a_line(markup):
    """Each element on its own line, indented by its depth, so a change to a picture reads as a small diff."""
    if _TAG.sub("", markup).strip():
        raise ValueError("the pictures hold elements only, no text between them")
    lines, depth = [], 0
    for tag in _TAG.findall(markup):
        if tag.startswith("</"):
            depth -= 1
        lines.append("  " * depth + tag)
        if not tag.startswith("</") and not tag.endswith("/>"):
            depth += 1
    return "\n".join(lines) + "\n"


# ---------- writing the files ----------
CONTENT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "content"))
RECIPE_FOLDERS = (("ck", "cake"), ("cc", "cupcake"), ("sw", "swiss"))


def folder_of(name):
    """The content folder a picture belongs to, by its name's first letters; the rest is the shell's."""
    return next((folder for prefix, folder in RECIPE_FOLDERS if name.startswith(prefix)), "shell")


def draw_all(pics, out=CONTENT, only=()):
    """Writes each picture to out/<folder>/pictures/<name>.svg; returns the number written."""
    written = 0
    for name, (w, h, fn) in pics.items():
        if only and not any(name.startswith(p) for p in only):
            continue
        sv = Svg(w, h)
        fn(sv)
        data = sv.render()
        folder = os.path.join(out, folder_of(name), "pictures")
        os.makedirs(folder, exist_ok=True)
        with open(os.path.join(folder, name + ".svg"), "w", encoding="utf-8", newline="\n") as fh:
            fh.write(data)
        if len(data) > 16000:
            print(f"{name}: {len(data)} B, big for a picture")
        written += 1
    return written


def picture_set():
    """A script's pictures and the decorator that adds one: PICS, pic = svgkit.picture_set()."""
    pics = {}

    def pic(name, w, h):
        def deco(fn):
            pics[name] = (w, h, fn)
            return fn
        return deco
    return pics, pic


def main(pics, argv=None):
    ap = argparse.ArgumentParser(description="Draws the pictures into the content folders.")
    ap.add_argument("--out", default=CONTENT, help="the content folder to write into (default: the game's)")
    ap.add_argument("only", nargs="*", help="draw only the pictures whose names start with these")
    args = ap.parse_args(argv)
    start = time.perf_counter()
    n = draw_all(pics, args.out, args.only)
    print(f"{n} pictures in {time.perf_counter() - start:.1f} s")


# ---------- geometry helpers ----------
def star_pts(cx, cy, ro, ri, n=5, rot=-90):
    pts = []
    for i in range(2 * n):
        a = math.radians(rot + i * 180 / n)
        r = ro if i % 2 == 0 else ri
        pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return pts


def poly(pts, close=True):
    d = "M" + " L".join(f"{f(x)} {f(y)}" for x, y in pts)
    return d + ("Z" if close else "")


def rounded_poly(pts, rad):
    """Polygon with rounded corners (quadratic joins) - soft stars and arrows."""
    n = len(pts)
    out = []
    for i in range(n):
        p0, p1, p2 = pts[i - 1], pts[i], pts[(i + 1) % n]
        def towards(a, b, d):
            dx, dy = b[0] - a[0], b[1] - a[1]
            L = math.hypot(dx, dy) or 1
            d = min(d, L / 2)
            return (a[0] + dx / L * d, a[1] + dy / L * d)
        a = towards(p1, p0, rad)
        b = towards(p1, p2, rad)
        out.append((a, p1, b))
    d = f"M{f(out[0][0][0])} {f(out[0][0][1])}"
    for i, (a, p, b) in enumerate(out):
        if i:
            d += f" L{f(a[0])} {f(a[1])}"
        d += f" Q{f(p[0])} {f(p[1])} {f(b[0])} {f(b[1])}"
    return d + "Z"


def spiral(cx, cy, r_out, turns=2.4, steps=70, start=0.0):
    """Archimedean spiral from the centre outwards (Swiss roll cream)."""
    pts = []
    tmax = turns * 2 * math.pi
    for i in range(steps + 1):
        t = tmax * i / steps
        r = r_out * (i / steps)
        a = t + start
        pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return "M" + " L".join(f"{f(x)} {f(y)}" for x, y in pts)


def arc(cx, cy, r, a0, a1):
    """Open circular arc in degrees (clockwise from +x)."""
    x0, y0 = cx + r * math.cos(math.radians(a0)), cy + r * math.sin(math.radians(a0))
    x1, y1 = cx + r * math.cos(math.radians(a1)), cy + r * math.sin(math.radians(a1))
    large = 1 if abs(a1 - a0) > 180 else 0
    sweep = 1 if a1 > a0 else 0
    return f"M{f(x0)} {f(y0)} A{f(r)} {f(r)} 0 {large} {sweep} {f(x1)} {f(y1)}"
