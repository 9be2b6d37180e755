"""Writing music down: numbered notation for lines, chord symbols for harmony, and tracks that become MIDI files."""

import random
import re
import struct
from dataclasses import dataclass, field

SCALE = [0, 2, 4, 5, 7, 9, 11]
NUMERALS = ["I", "II", "III", "IV", "V", "VI", "VII"]
# The tones above the root, which is left to the bass. The first is the one that gives the chord its colour.
QUALITIES = {
    "6": (4, 7, 9), "add9": (4, 7, 14), "maj7": (4, 7, 11), "9": (4, 10, 14), "sus": (5, 10, 14),
    "m7": (3, 7, 10), "m6": (3, 7, 9),
}
# Silence before the first beat, in seconds, so that a note may be played a little early.
LEAD_IN = 0.5
TAIL = 6
TICKS_PER_SECOND = 960


class Chord:
    """A symbol such as `VIm7`, or `Iadd9/3` with the third degree in the bass. Pitches count semitones from the key note."""

    def __init__(self, symbol):
        match = re.fullmatch(rf"([IV]+)({'|'.join(QUALITIES)})(?:/([1-7]))?", symbol)
        if not match:
            raise ValueError(f"Unknown chord {symbol!r}")
        self.root = SCALE[NUMERALS.index(match[1])]
        self.tones = [self.root + interval for interval in QUALITIES[match[2]]]
        self.bass = SCALE[int(match[3]) - 1] if match[3] else self.root

    def voicing(self, lowest):
        """Keeping every chord within one octave makes the voices move by small steps."""
        return sorted(above(lowest, tone) for tone in self.tones)


def above(lowest, pitch):
    """The pitch moved into the octave that starts at `lowest`."""
    return lowest + (pitch - lowest) % 12


def chart(text):
    """Each bar's chords."""
    return [[Chord(symbol) for symbol in bar.split()] for bar in text.split("|")]


@dataclass
class Track:
    """One player: a General MIDI program (a kit, if `drums`), decibels against the tune, pan from -1 to 1 and reverberation."""

    program: int
    level: float
    pan: float = 0
    wet: float = 0.25
    drums: bool = False
    notes: list = field(default_factory=list)

    def midi(self, seconds):
        channel = 9 if self.drums else 0
        events = [(0, [0xC0 | channel, self.program]), (LEAD_IN + seconds + TAIL, [0xFF, 0x2F, 0])]
        notes = sorted(self.notes)
        for index, (start, end, key, velocity) in enumerate(notes):
            # A key must be up before it is struck again, or its release would cut the new note short.
            again = next((later[0] for later in notes[index + 1:] if later[2] == key), float("inf"))
            events.append((LEAD_IN + start, [0x90 | channel, key, velocity]))
            events.append((LEAD_IN + min(end, again - 0.005), [0x80 | channel, key, 0]))
        data, now = bytearray(), 0
        for time, message in sorted(events):
            tick = round(time * TICKS_PER_SECOND)
            data += variable_length(tick - now) + bytes(message)
            now = tick
        # A file that names no tempo plays two quarter notes a second.
        return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, TICKS_PER_SECOND // 2, b"MTrk", len(data)) + data


def variable_length(number):
    groups = [number & 0x7F]
    while number := number >> 7:
        groups.insert(0, number & 0x7F | 0x80)
    return bytes(groups)


class Song:
    """A loop of bars. `key` is the key note's MIDI number, `swing` where in a beat its second quaver falls, `room` its ring time."""

    def __init__(self, key, tempo, metre, bars, swing, room):
        self.key, self.tempo, self.metre, self.swing, self.room = key, tempo, metre, swing, room
        self.seconds = bars * metre * 60 / tempo
        self.tracks = []
        self.rng = random.Random(tempo)

    def track(self, program, level, **options):
        self.tracks.append(Track(program, level, **options))
        return self.tracks[-1]

    def time(self, bar, beat):
        whole, fraction = divmod(bar * self.metre + beat, 1)
        swung = 2 * min(fraction, 0.5) * self.swing + 2 * max(fraction - 0.5, 0) * (1 - self.swing)
        return (whole + swung) * 60 / self.tempo

    def note(self, track, bar, beat, beats, pitch, velocity):
        """Plays a note as a person would, never quite on time nor twice with the same force."""
        slip = self.rng.uniform(-0.007, 0.007)
        key = pitch if track.drums else self.key + pitch
        force = min(127, round(velocity + self.rng.uniform(-5, 5)))
        track.notes.append((self.time(bar, beat) + slip, self.time(bar, beat + beats) + slip, key, force))

    def line(self, track, first_bar, text, octave=0, velocity=80, hold=0.9):
        """Plays numbered notation, a sign to a quaver: 1 to 7 the degrees, ' and , an octave up and down, - holds, 0 rests."""
        bars = [bar.split() for bar in text.split("|")]
        for bar in bars:
            if len(bar) != 2 * self.metre:
                raise ValueError(f"The bar {' '.join(bar)!r} does not have {2 * self.metre} quavers")
        signs = [sign for bar in bars for sign in bar] + ["0"]
        onsets = [index for index, sign in enumerate(signs) if sign != "-"]
        for start, end in zip(onsets, onsets[1:]):
            sign = signs[start]
            if sign == "0":
                continue
            pitch = SCALE[int(sign[0]) - 1] + 12 * (sign.count("'") - sign.count(","))
            # Lean on the high notes and the long ones, as a singer does.
            stress = 0.6 * (pitch - 7) + (3 if end - start > 1 else -4)
            self.note(track, first_bar, start / 2, hold * (end - start) / 2, pitch + 12 * octave, velocity + stress)
