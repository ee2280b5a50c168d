#!/usr/bin/env python3
"""Bakes Kelmo's sounds from the text sources in this folder into the committed Ogg files.

    python3 bake.py            # every clip
    python3 bake.py effects    # only the effects (or: music)

Needs abc2midi, fluidsynth, a General MIDI sound font (SOUND_FONT), sox, oggenc and espeak-ng.
The game itself needs none of them: it only reads the baked files.

effects.txt holds one line per effect:  Folder/name  <RMS dB>  <recipe>  # what it is for
    recipe  = part [ ++ part ...] [ >>> sox effects on the mix]
    part    = kind args [ >> sox effects on this part]
    kinds   : abc  [prog=N] [drum] [Q=bpm] [L=1/8] [vol=V] : <ABC notes>   one sound-font voice
              sox  <sox synth chain>                                       a synthesised layer
              voice [p=pitch] [s=speed] [a=amp] : [[phonemes]]             a made-up spoken voice
              ref  Folder/name                                             another clip's raw mix
    alias   : Folder/name = Other/name                                     the same file again
Each clip gets its own gain so that its RMS level lands on the given figure (peaks stay under -1 dB).

music/<Name>.abc are the looping tunes: every voice wrapped in |: :|, with "%loop <beats>" naming
one pass in quarter notes. They render twice and the second pass, cross-faded with what rings over
its end, is the loop, so it joins without a click.
"""
import concurrent.futures as cf
import os
import re
import shutil
import subprocess
import sys
import tempfile

HERE = os.path.dirname(os.path.abspath(__file__))
OUT = os.path.dirname(HERE)
RATE = 44100
# The fluid-soundfont-gm package installs its General MIDI font here.
SOUND_FONT = os.environ.get("SOUND_FONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")
PEAK_CEILING_DB = -1.0
SEAM_SAMPLES = 220          # cross-fade at a loop seam: 5 ms
MUSIC_RMS_DB = -22.0        # music sits under the effects
SILENCE_DB = "-50d"          # below the normalised peak: the end of a tail
TAIL_FADE_S = 0.08
TAIL_FADE_SHARE = 0.2
ENV = dict(os.environ, SOX_OPTS="-R")   # no random dither: the same bytes on every bake


def run(*args):
    done = subprocess.run([str(a) for a in args], env=ENV, stdout=subprocess.DEVNULL,
                          stderr=subprocess.PIPE, text=True)
    if done.returncode:
        raise RuntimeError(" ".join(map(str, args)) + "\n" + done.stderr)


def stats(path):
    """Peak and RMS level in dB and length in seconds, as sox reports them."""
    err = subprocess.run(["sox", path, "-n", "remix", "-", "stats"], env=ENV,
                         capture_output=True, text=True, check=True).stderr
    def field(name):
        m = re.search(rf"^{name}\s+(-?[\d.]+|-inf)", err, re.M)
        return float(m.group(1)) if m and m.group(1) != "-inf" else -200.0
    return field("Pk lev dB"), field("RMS lev dB"), field("Length s")


def abc_header(bpm, unit, title="k"):
    return f"X:1\nT:{title}\nM:4/4\nL:{unit}\nQ:1/4={bpm}\nK:C\n"


def render_midi(abc_text, work, stem):
    abc = os.path.join(work, stem + ".abc")
    mid = os.path.join(work, stem + ".mid")
    wav = os.path.join(work, stem + ".fs.wav")
    with open(abc, "w") as f:
        f.write(abc_text)
    run("abc2midi", abc, "-o", mid)
    run("fluidsynth", "-niq", "-g", "0.5", "-r", RATE, "-O", "float", "-F", wav, SOUND_FONT, mid)
    return wav


def part_abc(args, work, stem):
    opts, _, notes = args.partition(":")
    o = dict(prog="0", Q="120", L="1/8", vol="100")
    drum = False
    for tok in opts.split():
        if tok == "drum":
            drum = True
        else:
            k, v = tok.split("=")
            o[k] = v
    text = abc_header(o["Q"], o["L"])
    text += "%%MIDI channel 10\n" if drum else f"%%MIDI program {o['prog']}\n"
    text += f"%%MIDI beat {o['vol']} {o['vol']} {o['vol']} 1\n"
    # A rest at the end lets the last note ring out before the synth stops.
    text += notes.strip() + " z8 |]\n"
    return render_midi(text, work, stem)


def part_sox(args, work, stem):
    wav = os.path.join(work, stem + ".sx.wav")
    run("sox", "-n", "-r", RATE, "-c", 1, "-b", 32, "-e", "floating-point", wav, *args.split())
    return wav


def part_voice(args, work, stem):
    opts, _, phon = args.partition(":")
    o = dict(p="40", s="150", a="120")
    for tok in opts.split():
        k, v = tok.split("=")
        o[k] = v
    wav = os.path.join(work, stem + ".vo.wav")
    run("espeak-ng", "-v", "en", "-p", o["p"], "-s", o["s"], "-a", o["a"], "-w", wav, phon.strip())
    return wav


KINDS = {"abc": part_abc, "sox": part_sox, "voice": part_voice}


def mono(src, dst, effects=""):
    """Any part becomes 44.1 kHz mono float, then takes its own effects."""
    run("sox", src, "-r", RATE, "-c", 1, "-b", 32, "-e", "floating-point", dst, *effects.split())


def bake_effect(name, rms, recipe, raws):
    work = tempfile.mkdtemp(prefix="kelmo-bake-")
    try:
        recipe, _, post = recipe.partition(" >>> ")
        layers = []
        for i, part in enumerate(recipe.split(" ++ ")):
            body, _, fx = part.partition(" >> ")
            kind, _, args = body.strip().partition(" ")
            if kind == "ref":
                src = raws[args.strip()]
            else:
                src = KINDS[kind](args, work, f"p{i}")
            layer = os.path.join(work, f"l{i}.wav")
            mono(src, layer, fx)
            layers.append(layer)
        mixed = os.path.join(work, "mix.wav")
        if len(layers) == 1:
            shutil.copy(layers[0], mixed)
        else:
            mix = []
            for layer in layers:
                mix += ["-v", "1", layer]
            run("sox", "-m", *mix, mixed)
        trimmed = os.path.join(work, "trimmed.wav")
        raw = os.path.join(work, "raw.wav")
        # Leading hush and the faint end of a tail go; a short fade keeps the cut from clicking.
        run("sox", mixed, trimmed, *post.split(), "norm", -3, "silence", 1, "1s", SILENCE_DB,
            "reverse", "silence", 1, "1s", SILENCE_DB, "reverse")
        fade = min(TAIL_FADE_S, stats(trimmed)[2] * TAIL_FADE_SHARE)
        run("sox", trimmed, raw, "fade", "t", 0, "-0", f"{fade:.3f}")
        keep = os.path.join(raws["_dir"], name.replace("/", "_") + ".wav")
        shutil.copy(raw, keep)
        write_ogg(raw, name, rms, work, channels=1)
        return name
    finally:
        shutil.rmtree(work)


def write_ogg(raw, name, rms, work, channels):
    peak, level, _ = stats(raw)
    gain = min(rms - level, PEAK_CEILING_DB - peak)
    wav = os.path.join(work, "final.wav")
    run("sox", raw, "-b", 16, "-c", channels, wav, "gain", f"{gain:.2f}")
    dst = os.path.join(OUT, name + ".ogg")
    os.makedirs(os.path.dirname(dst), exist_ok=True)
    run("oggenc", "-Q", "-q3", "--serial", 1, "-o", dst, wav)


def bake_music(path):
    name = "BGM/" + os.path.splitext(os.path.basename(path))[0]
    text = open(path).read()
    beats = int(re.search(r"^%loop (\d+)", text, re.M).group(1))
    bpm = int(re.search(r"^Q:1/4=(\d+)", text, re.M).group(1))
    n = beats * 60 * RATE // bpm
    work = tempfile.mkdtemp(prefix="kelmo-bake-")
    try:
        twice = render_midi(text, work, "tune")
        tail = os.path.join(work, "tail.wav")
        body = os.path.join(work, "body.wav")
        raw = os.path.join(work, "raw.wav")
        seam = f"{SEAM_SAMPLES}s"
        run("sox", twice, tail, "trim", f"{2 * n}s", seam, "fade", "t", 0, "-0", seam)
        run("sox", twice, body, "trim", f"{n}s", f"{n}s", "fade", "t", seam)
        run("sox", "-m", "-v1", body, "-v1", tail, "-b", 32, "-e", "floating-point", raw)
        write_ogg(raw, name, MUSIC_RMS_DB, work, channels=2)
        return name
    finally:
        shutil.rmtree(work)


def effect_lines():
    for line in open(os.path.join(HERE, "effects.txt")):
        line = line.split("#", 1)[0].strip()
        if line:
            yield line


def main():
    only = sys.argv[1] if len(sys.argv) > 1 else ""     # "music" or "effects" to bake half
    raws = {"_dir": tempfile.mkdtemp(prefix="kelmo-raw-")}
    try:
        first, second, aliases = [], [], []
        for line in effect_lines():
            name, rest = line.split(None, 1)
            if rest.startswith("= "):
                aliases.append((name, rest[2:].strip()))
                continue
            rms, recipe = rest.split(None, 1)
            raws[name] = os.path.join(raws["_dir"], name.replace("/", "_") + ".wav")
            # A clip built on another's mix waits until that one is baked.
            (second if re.search(r"(^| )ref ", recipe) else first).append((name, float(rms), recipe))
        music_dir = os.path.join(HERE, "music")
        music = sorted(os.path.join(music_dir, f) for f in os.listdir(music_dir) if f.endswith(".abc"))
        with cf.ThreadPoolExecutor(os.cpu_count()) as pool:
            futs = [pool.submit(bake_music, m) for m in music] if only != "effects" else []
            if only != "music":
                for batch in (first, second):
                    for f in [pool.submit(bake_effect, n, r, rc, raws) for n, r, rc in batch]:
                        f.result()
                for name, src in aliases:
                    shutil.copyfile(os.path.join(OUT, src + ".ogg"), os.path.join(OUT, name + ".ogg"))
            for f in futs:
                f.result()
    finally:
        shutil.rmtree(raws["_dir"])


if __name__ == "__main__":
    main()
