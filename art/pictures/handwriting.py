"""The few characters that are written by hand: pen strokes on a 10 by 10 grid whose Y runs down."""
from random import Random

from people.form import CAPPED, Z, place

STROKES = {
    '午': '3.6,.5 2.8,2.4 1.4,4; 3,2.4 8.4,2.3; .6,5.9 9.4,5.7; 5.2,2.5 5.2,9.9',
    '班': '0,2 2.7,1.9; .2,5 2.4,4.9; 1.35,2 1.35,8; -.1,8.4 2.7,7.7; 3.8,3.3 3.65,5.5; 5.3,.5 5.2,6 3.7,9.8; '
         '6.8,1.9 10.1,1.8; 7,5.3 9.9,5.2; 8.45,2 8.45,8.8; 6.4,9 10.4,8.9',
    '四': '1,2 1.4,8.5; 1,2.2 8.8,1.8; 8.8,1.8 8.3,8.6; 4,2.3 3.8,4.8 2.6,6.4; 6,2.2 6,5.2 6.5,5.9 7.6,5.8; 1.4,8 8.3,7.9',
    '个': '5,.5 3.2,3.2 .5,5.2; 5,1 7,3.4 9.6,4.8; 5,4 5,9.8',
    '人': '5,.8 4.2,5.5 .8,9.2; 4.7,4 6.5,7.2 9.5,9',
    '，': '2.4,7.6 2.6,8.7 1.6,10',
    '到': '.6,1.6 5.8,1.2; 3,1.6 1.2,4.4; 1.2,4.4 5,4; 4.3,2.9 5.4,4.7; 1,6.4 5.4,6.1; 3.2,4.8 3.2,8.5; .4,9 6,8.1; '
         '7,2.4 7,6.8; 9.1,.5 9.1,9.4; 9.1,9.4 7.8,8.8',
    '齐': '4.6,.2 5.3,1.2; 1.2,2.1 8.8,1.8; 7,2.1 4.8,4.4 .6,5.8; 3,2.4 5.4,4.4 9.6,5.5; 3.5,6 3.3,8.2 2.2,9.8; 6.7,5.9 6.7,10',
    '了': '1.8,1.6 8,1.2; 8,1.2 5.2,3.8; 5.2,3.8 5.5,7 5.2,9.4; 5.2,9.4 3.6,8.6',
    '！': '3.6,.8 3,6.6; 2.8,9 2.85,9.2',
    '5': '3,1.6 2.5,5; 2.5,5 5.6,4.8 6.8,7 5,9.2 2,8.6; 3,1.6 7.2,1.4',
    '0': '5,1.4 2.6,3.6 2.4,7.4 4.6,9.2 6.8,7 7,3.2 4.6,1.5',
    '7': '2,1.7 7.4,1.4; 7.4,1.4 5.2,5.2 4.2,9.4',
    '♡': '5,3.6 3.2,1.6 1,3.2 2.2,6.4 5,9.2; 5,3.6 7,1.4 9.2,3 7.8,6.4 5,9.2',
}


def pen(form, words, size, colour, weight=.42, wobble=4, flat=1):
    """Writes along X from the origin, in XY. Weight is the pen's radius on the grid; wobble is in degrees."""
    chance, x = Random(words), 0
    for character in words:
        with form.part(place((x + size / 2, chance.uniform(-1, 1) * wobble * size / 100, 0), (0, 0, chance.uniform(-wobble, wobble)),
                             size / 10)):
            for stroke in STROKES[character].split(';'):
                path = [(float(across) - 5, 5 - float(down), 0) for across, down in (point.split(',') for point in stroke.split())]
                form.tube(path, [weight * 1.06, weight, weight * .88], colour, 4, len(path) * 2, flat, Z, CAPPED)
        x += size * (1.16 if character.isalpha() else .66)
