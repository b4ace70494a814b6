#!/usr/bin/env python3
"""Keeps the engine layer's namespaces following its folders.

Each file under src/LittleBaker.Platform/FOLDER declares LittleBaker.Platform.FOLDER and gets a using
for every sibling namespace whose type names it mentions; the other projects take every engine
namespace through Directory.Build.props (add a new folder's namespace there). Safe to run again (after a merge brings files written in
the old single namespace): it only adds what is missing.  Run: python3 tools/platform_namespaces.py
"""
import collections
import glob
import os
import re

REPO = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..")
ROOT = os.path.join(REPO, "src", "LittleBaker.Platform")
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
    with open(os.path.join(REPO, "Directory.Build.props")) as props:
        listed = props.read()
    for n in every:
        if f'<Using Include="{n}" />' not in listed:
            print(f"Directory.Build.props does not give the other projects {n}: add it to their usings")

if __name__ == "__main__":
    main()
