"""The menu's waltz: the kitchen tune's opening, 3 5 6 1' 6 5, slowed down as if remembered years later."""

from score import Song, above, chart

OPENING = "3 - - 5 6 - | 1' - - 6 5 - | 6 - - 5 3 2 | 3 - - - - - | 3 - - 5 6 - |"
QUESTION = OPENING + "2' - - 3' 5 - | 6 - 5 - 3 - | 2 - - - - -"
ANSWER = OPENING + "2' - - 1' 6 - | 5 - 3 - 2 - | 1 - - - - -"
BRIDGE = "6 - 1' - 2' - | 3' - - - 2' - | 1' - - 2' 1' 6 | 5 - - - - - | 6 - 1' - 2' - | 3' - 5' - 3' - | 2' - - - 1' - | 2' - - - - -"

COUNTER = "6 - - - - - | 5 - - - 1' - | 4 - - - - - | 5 - 6 - 7 - | 1' - - - - - | 6 - - - 4 - | 2 - - - 4 - | 3 - - - - -"
ECHO = "0 0 0 0 0 0 | 0 0 0 0 0 0 | 0 0 0 0 0 0 | 0 0 6 1' 3' - | 0 0 0 0 0 0 | 0 0 0 0 0 0 | 0 0 0 0 0 0 | 0 0 5 6 2' -"

OPENING_CHORDS = "IVmaj7 | Iadd9/3 | IIm7 | VIm7 | IVmaj7 |"
QUESTION_CHORDS = OPENING_CHORDS + "IIIm7 | IIm7 | Vsus"
ANSWER_CHORDS = OPENING_CHORDS + "IIm7 | Vsus | Iadd9"
BRIDGE_CHORDS = "VIm7 | IIIm7 | IVmaj7 | Iadd9/3 | IIm7 | VIm7 | IVm6 | Vsus"


def compose():
    song = Song(key=65, tempo=90, metre=3, bars=32, swing=0.5, room=2.4)
    music_box = song.track(10, -2.5, pan=0.15, wet=0.45)
    piano = song.track(0, 0, pan=-0.05, wet=0.35)
    flute = song.track(73, 0, pan=0.1, wet=0.45)
    zither = song.track(107, -8, pan=0.5, wet=0.45)
    cello = song.track(42, -8, pan=0.35, wet=0.35)
    harp = song.track(46, -5, pan=-0.4, wet=0.35)
    strings = song.track(49, -11, wet=0.6)
    bass = song.track(32, -7, wet=0.1)
    triangle = song.track(0, -27, pan=-0.5, wet=0.5, drums=True)

    song.line(music_box, 0, QUESTION, octave=1, hold=1.6)
    song.line(piano, 8, ANSWER, velocity=66, hold=1.05)
    song.line(flute, 16, BRIDGE, velocity=72, hold=0.97)
    song.line(piano, 24, ANSWER, velocity=62, hold=1.05)
    song.line(music_box, 24, ANSWER, octave=1, velocity=56, hold=1.6)
    for bar in (8, 16):
        song.line(zither, bar, ECHO, velocity=66, hold=2)
    song.line(cello, 8, COUNTER, octave=-1, velocity=60, hold=1)
    song.line(cello, 24, COUNTER, octave=-1, velocity=68, hold=1)

    for bar, [chord] in enumerate(chart("|".join([QUESTION_CHORDS, ANSWER_CHORDS, BRIDGE_CHORDS, ANSWER_CHORDS]))):
        low, middle, high = chord.voicing(-10)
        root = above(-22, chord.bass)
        ripple = [root, low, middle, high, low + 12, high] if bar >= 16 else [root, low, middle, high, middle]
        for index, pitch in enumerate(ripple):
            song.note(harp, bar, index / 2, 3 - index / 2, pitch, 72 if index == 0 else 56 + 2 * index)
        if bar >= 8:
            song.note(bass, bar, 0, 2.8, above(-31, chord.bass), 68)
        if 12 <= bar < 31:
            for pitch in (low, middle, high):
                song.note(strings, bar, 0, 3, pitch, 66 if 16 <= bar < 24 else 54)
        if bar in (8, 16, 20, 24):
            song.note(triangle, bar, 0, 3, 81, 50)
    return song
