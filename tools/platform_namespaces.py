#!/usr/bin/env python3
"""Keeps the engine layer's namespaces following its folders.

Each file under src/LittleBaker.Platform/FOLDER declares LittleBaker.Platform.FOLDER and gets a using
for every sibling namespace whose type names it mentions; the other projects take every engine
namespace through their PlatformUsings.cs. Safe to run again (after a merge brings files written in
the old single namespace): it only adds what is missing.  Run: python3 tools/platform_namespaces.py
"""
import collections
import glob
import os
import re

REPO = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..")
ROOT = os.path.join(REPO, "src", "LittleBaker.Platform")
CONSUMERS = ["src/LittleBaker.Game", "src/LittleBaker.Desktop", "tests/LittleBaker.Platform.Tests",
             "tests/LittleBaker.Game.Tests", "tests/LittleBaker.Desktop.Tests", "bench/LittleBaker.Bench"]
DECL = re.compile(r"^(?:public|internal)?\s*(?:static\s+|sealed\s+|abstract\s+|partial\s+|readonly\s+)*"
                  r"(?:class|interface|struct|record struct|record|enum)\s+(\w+)", re.M)


def sources(folder):
    return [f for f in glob.glob(os.path.join(folder, "**", "*.cs"), recursive=True)
            if f"{os.sep}obj{os.sep}" not in f and f"{os.sep}bin{os.sep}" not in f]


def namespace_of(path):
    return "LittleBaker.Platform." + os.path.relpath(path, ROOT).split(os.sep)[0]


def code_only(text):
    text = re.sub(r"//.*", "", text)
    text = re.sub(r"/\*.*?\*/", "", text, flags=re.S)
    return re.sub(r'"(?:\\.|[^"\\])*"', '""', text)


def main():
    files = sources(ROOT)
    owner = collections.defaultdict(set)
    for f in files:
        for name in DECL.findall(open(f).read()):
            owner[name].add(namespace_of(f))
    for f in files:
        text = open(f).read()
        ns = namespace_of(f)
        text = re.sub(r"^namespace LittleBaker\.Platform(\.\w+)?;", f"namespace {ns};", text, count=1, flags=re.M)
        words = set(re.findall(r"\b[A-Z]\w*\b", code_only(text)))
        needed = sorted({n for w in words for n in owner.get(w, ()) if n != ns})
        present = set(re.findall(r"^using ([\w.]+);", text, re.M))
        missing = [n for n in needed if n not in present]
        if missing:
            lines = text.split("\n")
            at = 0
            for i, line in enumerate(lines):
                if line.startswith("using "):
                    at = i + 1
                elif line.startswith("namespace"):
                    break
            lines[at:at] = [f"using {n};" for n in missing] + ([""] if at == 0 else [])
            text = "\n".join(lines)
        with open(f, "w") as out:
            out.write(text)
    every = sorted({namespace_of(f) for f in files})
    for project in CONSUMERS:
        with open(os.path.join(REPO, project, "PlatformUsings.cs"), "w") as out:
            out.write("// The engine layer's namespaces follow its folders; the game, the host, the tests and the benchmarks use all of them.\n")
            out.writelines(f"global using {n};\n" for n in every)


if __name__ == "__main__":
    main()
