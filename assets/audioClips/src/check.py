#!/usr/bin/env python3
"""Measures every baked clip: length, peak and RMS level, and for the music the step at the loop
seam next to the usual step between neighbouring samples. Prints a Markdown table.

    python3 check.py            # print it
    python3 check.py --readme   # write it into README.md, under its table marker
"""
import os
import re
import struct
import subprocess
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
OUT = os.path.dirname(HERE)
SEAM_WINDOW = 441   # 10 ms on each side of the seam
TABLE_MARKER = "<!-- measured by check.py -->"


def stats(path):
    err = subprocess.run(["sox", path, "-n", "remix", "-", "stats"], capture_output=True,
                         text=True, check=True).stderr
    def field(name):
        m = re.search(rf"^{name}\s+(-?[\d.]+|-inf)", err, re.M)
        return float(m.group(1)) if m and m.group(1) != "-inf" else float("-inf")
    return field("Length s"), field("Pk lev dB"), field("RMS lev dB")


def seam(path):
    """Largest jump across the seam against the largest jump within 10 ms either side of it."""
    raw = subprocess.run(["sox", path, "-t", "raw", "-e", "signed", "-b", "16", "-c", "1", "-"],
                         capture_output=True, check=True).stdout
    x = struct.unpack(f"<{len(raw) // 2}h", raw)
    joined = x[-SEAM_WINDOW:] + x[:SEAM_WINDOW]
    steps = [abs(b - a) for a, b in zip(joined, joined[1:])]
    at = steps[SEAM_WINDOW - 1]
    around = max(steps[:SEAM_WINDOW - 1] + steps[SEAM_WINDOW:])
    return at, around


def descriptions():
    found = {}
    for line in open(os.path.join(HERE, "effects.txt")):
        head = line.split("#", 1)[0].split()
        if len(head) == 3 and head[1] == "=":
            found[head[0]] = f"the same file as {head[2]}"
        elif head and "#" in line:
            found[head[0]] = line.split("#", 1)[1].strip()
    music = os.path.join(HERE, "music")
    for f in os.listdir(music):
        t = re.search(r"^T:[^-]*- (.*)$", open(os.path.join(music, f)).read(), re.M)
        found["BGM/" + f[:-4]] = t.group(1) if t else ""
    return found


def table():
    about = descriptions()
    rows = []
    print = rows.append
    print("| Clip | What it is | Length s | Peak dB | RMS dB | Seam step / largest step near it |")
    print("|---|---|---|---|---|---|")
    folders = sorted(d for d in os.listdir(OUT) if os.path.isdir(os.path.join(OUT, d)) and d != "src")
    for folder in folders:
        for f in sorted(os.listdir(os.path.join(OUT, folder)), key=str.lower):
            if not f.endswith(".ogg"):
                continue
            name = f"{folder}/{f[:-4]}"
            path = os.path.join(OUT, folder, f)
            length, peak, rms = stats(path)
            loop = "%d / %d" % seam(path) if folder == "BGM" else ""
            print(f"| {name} | {about.get(name, '')} | {length:.2f} | {peak:.1f} | {rms:.1f} | {loop} |")
    return "\n".join(rows) + "\n"


def main():
    text = table()
    if sys.argv[1:] == ["--readme"]:
        readme = os.path.join(HERE, "README.md")
        head = open(readme).read().split(TABLE_MARKER)[0]
        open(readme, "w").write(head + TABLE_MARKER + "\n\n" + text)
    else:
        sys.stdout.write(text)


if __name__ == "__main__":
    sys.exit(main())
