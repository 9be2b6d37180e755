"""Turns a song into a stereo loop. Each track is rendered alone and measured, so the balance does not depend on the sound font's levels."""

import subprocess
import tempfile
from pathlib import Path

import numpy as np

from dsp import RATE, band, echoes, gain, loudness, place, silence
from score import LEAD_IN

SOUND_FONT = Path("/usr/share/sounds/sf2/FluidR3_GM.sf2")
# The seam falls just before the first beat, so that no note's attack is cut in two.
FIRST_BEAT = 0.04


def mix(song, rng):
    dry = np.array([silence(song.seconds)] * 2)
    send = silence(song.seconds)
    for track in song.tracks:
        stem = render(track, song.seconds)
        stem *= gain(track.level) / playing_level(stem)
        angle = (track.pan + 1) * np.pi / 4
        dry += np.outer([np.cos(angle), np.sin(angle)], stem)
        send += track.wet * stem
    return band(dry + [echoes(rng, send, song.room) for _ in dry], 35, 11000)


def playing_level(stem):
    """How loud a track is while it plays, leaving its rests out."""
    levels = loudness(stem, 0.4)
    return np.sqrt(np.mean(levels[levels > gain(-14) * levels.max()] ** 2))


def render(track, seconds):
    """The track in mono, with whatever still rings at the end folded onto the start."""
    if not SOUND_FONT.exists():
        raise FileNotFoundError(f"{SOUND_FONT} is missing: install fluid-soundfont-gm")
    with tempfile.TemporaryDirectory() as folder:
        midi, raw = Path(folder, "track.mid"), Path(folder, "track.raw")
        midi.write_bytes(track.midi(seconds))
        subprocess.run(["fluidsynth", "-niq", "--reverb=0", "--chorus=0", "-o", "synth.dynamic-sample-loading=1", "-r", str(RATE),
                        "-T", "raw", "-O", "float", "-F", raw, SOUND_FONT, midi], check=True)
        take = np.fromfile(raw, np.float32).reshape(-1, 2).mean(axis=1, dtype=float)
    loop = silence(seconds)
    place(loop, FIRST_BEAT - LEAD_IN, take)
    return loop
