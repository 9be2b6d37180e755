"""The lunch-rush swing. Vamp, tune, tune again, bridge, a chorus of calls and answers, tune, and a tag that leads round again."""

from score import Song, above, chart

OPENING = "3 5 6 1' - 6 5 - | 6 - 3 5 - - 0 0 | 2 3 5 6 - 5 3 2 | 3 - 2 - - - 0 0 | 3 5 6 1' - 6 5 - | 2' - 1' 6 - - 0 5 |"
QUESTION = OPENING + "6 1' 6 3 - 2 3 - | 5 - - - 0 0 0 0"
ANSWER = OPENING + "6 1' 6 5 3 - 2 - | 1 - - - 0 0 0 0"
BRIDGE = """1' - - - 6 - 1' 2' | 3' - 2' - - - 0 0 | 2' - - - 5 - 2' 3' | 1' - 6 - - - 0 0 |
            6 - - 1' 2' - 1' 6 | 5 - 3 5 6 - - - | 0 2 3 6 - 1' 2' 3' | 2' - - - - - 0 0"""
COUNTER = """1' - - - 5 - - - | 6 - - - 0 1' 7 6 | 4 - - - 6 - - - | 7 - - - 0 5 6 7 |
             1' - - - 2' - 1' - | 6 - - - 1' - 6 - | 4 - - - 5 - 4 - | 3 - 5 6 1' - 0 0"""
BRIDGE_COUNTER = """6 - - - - - - - | 7 - - - 0 5 6 7 | 5 - - - 7 - - - | 6 - - - 0 3 5 6 |
                    4 - - - 6 - - - | 7 - - - 1' - - - | 6 - - - - - - - | 0 0 5 6 7 - 2' -"""
CALLS = {
    0: "6 - 6 5 6 1' - 6 | 3 - - - 0 0 0 0",
    4: "6 - 6 5 6 2' - 1' | 5 - - - 0 0 0 0",
}
REPLIES = {
    1: "0 0 0 0 0 3 5 6 | 2' - 1' 6 - 5 6 - | 3 5 - 2 - - 0 0",
    5: "0 0 0 0 0 6 1' 2' | 3' - 2' 1' - 6 1' - | 2' - 6 5 - - 0 0",
}
PICKUP = "0 0 0 0 0 5, 6, 1"
TAG = "0 0 6 1' 6 5 3 - | 5 - 3 - - - 0 0 | 0 0 6 1' 6 5 3 - | 2 - 5 - - - 0 0"

OPENING_CHORDS = "I6 | VIm7 | IIm7 | V9 | I6 | IV6 |"
ANSWER_CHORDS = OPENING_CHORDS + "IIm7 V9 | I6"
FORM = [
    "I6 | VIm7 | IIm7 | Vsus",
    OPENING_CHORDS + "II9 | V9",
    ANSWER_CHORDS,
    "IVmaj7 | V9 | IIIm7 | VIm7 | IIm7 | IIIm7 VIm7 | II9 | Vsus V9",
    "VIm7 | VIm7 | IIm7 | IIIm7 | IV6 | Iadd9/3 | IIm7 | V9",
    ANSWER_CHORDS,
    "IVmaj7 | IIIm7 VIm7 | IIm7 | V9",
]
VERSE, SECOND_VERSE, MIDDLE, CHORUS, LAST_VERSE, CODA, END = 4, 12, 20, 28, 36, 44, 48
KICK, BRUSH, PEDAL_HAT, RIDE, HIGH_BLOCK, LOW_BLOCK, SHAKER = 36, 38, 44, 51, 76, 77, 82


def compose():
    song = Song(key=65, tempo=126, metre=4, bars=END, swing=0.64, room=1.2)
    bars = chart("|".join(FORM))
    melodies(song)
    harmony(song, bars)
    bass_line(song, bars)
    percussion(song)
    return song


def melodies(song):
    marimba = song.track(12, 0, pan=0.1)
    flute = song.track(73, -1, pan=-0.1, wet=0.35)
    vibraphone = song.track(11, -1, pan=0.2, wet=0.35)
    zither = song.track(107, -2, pan=-0.3, wet=0.3)
    piano = song.track(0, -1, pan=0.3)
    clarinet = song.track(71, -8, pan=0.4)

    song.line(marimba, VERSE - 1, PICKUP + "|" + QUESTION, velocity=88, hold=1.3)
    song.line(flute, SECOND_VERSE - 1, PICKUP + "|" + ANSWER, hold=0.82)
    song.line(clarinet, SECOND_VERSE, COUNTER, octave=-1, velocity=66)
    song.line(vibraphone, MIDDLE, BRIDGE, hold=1)
    song.line(clarinet, MIDDLE, BRIDGE_COUNTER, octave=-1, velocity=62)
    for bar, call in CALLS.items():
        song.line(zither, CHORUS + bar, call, velocity=74, hold=1.2)
    for bar, reply in REPLIES.items():
        song.line(piano, CHORUS + bar, reply, velocity=72)
    song.line(marimba, LAST_VERSE, ANSWER, velocity=80, hold=1.3)
    song.line(flute, LAST_VERSE, ANSWER, velocity=66, hold=0.82)
    song.line(clarinet, LAST_VERSE, COUNTER, octave=-1, velocity=68)
    song.line(vibraphone, CODA, TAG, velocity=70, hold=1)
    song.line(zither, 0, "3 5 6 1' - - 0 0 | 0 0 0 0 0 0 0 0 | 0 0 1' 6 5 6 - -", velocity=62, hold=1.2)


def chord_on(bar, beat):
    return bar[int(beat * len(bar) / 4)]


def harmony(song, bars):
    guitar = song.track(24, -7, pan=-0.45, wet=0.18)
    keys = song.track(4, -10, pan=0.35, wet=0.3)
    pizzicato = song.track(45, -10, pan=0.5, wet=0.3)
    for number, bar in enumerate(bars):
        strums = [(1, 72), (3, 70), (3.5, 50)] if number % 2 else [(1, 72), (3, 74)]
        for beat, velocity in strums:
            for string, pitch in enumerate(chord_on(bar, beat).voicing(-10)):
                song.note(guitar, number, beat + 0.015 * string, 0.38, pitch, velocity)
        if MIDDLE <= number < CHORUS or number >= LAST_VERSE:
            for beat, beats in [(0, 1.2), (2.5, 1)]:
                for pitch in chord_on(bar, beat).voicing(-7):
                    song.note(keys, number, beat, beats, pitch, 58)
        elif not SECOND_VERSE <= number < MIDDLE:
            for beat, voice in [(0, 0), (1.5, 1), (2, 2)] if number % 2 == 0 else [(0, 2), (2, 1), (2.5, 0)]:
                song.note(pizzicato, number, beat, 0.5, chord_on(bar, beat).voicing(-7)[voice], 66)


def bass_line(song, bars):
    """Two to the bar at first; from the second verse it walks, stepping into each new root from a semitone below."""
    bass = song.track(32, -4, wet=0.04)
    for number, bar in enumerate(bars):
        root, last, target = (above(-32, chord.bass) for chord in (bar[0], bar[-1], bars[(number + 1) % END][0]))
        colour = above(root, bar[0].tones[0])
        halfway = last if len(bar) > 1 else above(root - 2, bar[0].root + 7)
        if SECOND_VERSE <= number < CHORUS or LAST_VERSE <= number < CODA:
            steps = [(0, 0.9, root), (1, 0.8, colour), (2, 0.9, halfway), (3, 0.8, target - 1)]
        else:
            steps = [(0, 1.4, root), (2, 1.2, halfway)] + [(3.5, 0.45, target - 1)] * (number % 2)
        for beat, beats, pitch in steps:
            song.note(bass, number, beat, beats, pitch, 76 if beat % 2 else 88)


def percussion(song):
    brushes = song.track(40, -13, wet=0.15, drums=True)
    shaker = song.track(0, -22, pan=-0.5, wet=0.15, drums=True)
    blocks = song.track(0, -15, pan=0.45, drums=True)
    for bar in range(END):
        hits = [(0, KICK, 52), (1, PEDAL_HAT, 56), (2, KICK, 44), (3, PEDAL_HAT, 58)]
        if bar >= VERSE and not CHORUS <= bar < CHORUS + 4:
            hits += [(1, BRUSH, 60), (2.5, BRUSH, 36), (3, BRUSH, 64)]
        if MIDDLE <= bar < CHORUS or LAST_VERSE <= bar < CODA:
            hits += [(beat, RIDE, 28 if beat % 1 else 38) for beat in (0, 1, 1.5, 2, 3, 3.5)]
        for beat, drum, velocity in hits:
            song.note(brushes, bar, beat, 1, drum, velocity)
        if bar >= SECOND_VERSE:
            for quaver in range(8):
                song.note(shaker, bar, quaver / 2, 0.4, SHAKER, 46 if quaver % 2 else 60)
        if bar % 8 == 3:
            knocks = [(2, HIGH_BLOCK), (2.5, HIGH_BLOCK), (3, LOW_BLOCK), (3.5, LOW_BLOCK)]
        elif bar < VERSE or CHORUS <= bar < LAST_VERSE:
            knocks = [(1, LOW_BLOCK), (2.5, HIGH_BLOCK), (3, LOW_BLOCK)]
        else:
            knocks = []
        for beat, block in knocks:
            song.note(blocks, bar, beat, 0.4, block, 64)
