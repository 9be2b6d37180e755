"""Builds content/Music and content/Sounds. Needs numpy, fluidsynth, fluid-soundfont-gm and vorbis-tools."""

import subprocess
import zlib
from pathlib import Path

import numpy as np

import cues
import kitchen_tune
import menu_tune
import stations
from dsp import RATE, fade_out, gain, loudness, rms
from mixdown import mix

CONTENT = Path(__file__).resolve().parents[2] / "content"
# Encoding overshoots a little, so peaks stay well short of full scale.
KNEE, CEILING = gain(-7), gain(-2.5)

# Levels in dB: RMS over the whole of a tune or a loop, and the loudest tenth of a second of a cue.
TUNES = {"Menu": (menu_tune, -20.5), "Kitchen": (kitchen_tune, -20.5)}
LOOPS = {
    "备菜": (stations.washing, -24),
    "切配": (stations.chopping, -25),
    "烹炒": (stations.frying, -26),
    "装盘": (stations.plating, -26),
}
CUES = {
    "点击": (cues.click, -20),
    "订单完成": (cues.order_served, -11),
    "穿模": (cues.rattle, -20),
    "错误": (cues.error, -13),
    "Clicks/DM-CGS-01": (cues.hover, -26),
    "Clicks/DM-CGS-03": (cues.confirm, -17),
    "Clicks/DM-CGS-20": (cues.hit, -17),
    "Hits/Perfect": (cues.perfect, -12),
    "Hits/Good": (cues.good, -15),
    "Hits/Poor": (cues.poor, -16),
    **{f"Audios/脚步/{number}": (cues.footstep, -24) for number in range(1, 6)},
}


def dice(name):
    """Each sound has its own random numbers, so that changing one leaves the others as they were."""
    return np.random.default_rng(zlib.crc32(name.encode()))


def trimmed(sound):
    audible = np.flatnonzero(np.abs(sound) > gain(-60) * np.abs(sound).max())
    return fade_out(sound[:audible[-1]], 0.005)


def limited(signal):
    """Rounds off the few peaks above the knee."""
    excess = np.maximum(np.abs(signal) - KNEE, 0)
    return signal - np.sign(signal) * (excess - (CEILING - KNEE) * np.tanh(excess / (CEILING - KNEE)))


def write(name, signal):
    path = CONTENT / f"{name}.ogg"
    path.parent.mkdir(parents=True, exist_ok=True)
    channels = np.atleast_2d(signal)
    pcm = np.round(limited(channels).T * 32767).astype("<i2")
    subprocess.run(["oggenc", "--quiet", "--raw", f"--raw-chan={len(channels)}", f"--raw-rate={RATE}", "--quality=6", "--serial=1",
                    "-o", path, "-"], input=pcm.tobytes(), check=True)
    print(f"{name}: {len(pcm) / RATE:.2f} s, peak before limiting {20 * np.log10(np.abs(signal).max()):.1f} dB")


def main():
    for name, (make, level) in CUES.items():
        sound = trimmed(make(dice(name)))
        write(f"Sounds/{name}", sound * gain(level) / loudness(np.pad(sound, (0, RATE)), 0.1).max())
    for name, (make, level) in LOOPS.items():
        loop = make(dice(name))
        write(f"Sounds/{name}", loop * gain(level) / rms(loop))
    for name, (tune, level) in TUNES.items():
        loop = mix(tune.compose(), dice(name))
        write(f"Music/{name}", loop * gain(level) / rms(loop))


if __name__ == "__main__":
    main()
