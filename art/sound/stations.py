"""The work loops of the four stations. Each starts at work, since a quick cook is heard for only a moment."""

import numpy as np

from bodies import BOARD, PORCELAIN, WOK
from dsp import band, bubble, burst, clock, drift, echoes, layer, noise, place, rms, samples, silence, strike, swish

LENGTH = 6


def washing(rng):
    """A tap running into a steel sink, and greens swirled in the water."""
    stream = silence(LENGTH)
    for start in rng.uniform(0, LENGTH, 2600):
        hertz = 450 * 2 ** rng.uniform(0, 3.1)
        place(stream, start, rng.random() ** 2 * (700 / hertz) ** 0.5 * bubble(hertz, 7 / hertz))
    loop = stream / rms(stream) + 0.5 * noise(rng, LENGTH, 900, 4500) * drift(rng, LENGTH, 25, 0.25) + 0.25 * noise(rng, LENGTH, 150, 420)
    for start in (0.1, 0.85, 2.1, 2.75, 3.4, 4.8):
        place(loop, start, 1.1 * swish(rng, 0.55, 350, 2000) * drift(rng, 0.55, 40, 0.35))
        for delay in rng.uniform(0.12, 0.55, 9):
            place(loop, start + delay, rng.uniform(1, 2.8) * bubble(rng.uniform(260, 750), 0.018))
    return tiled(rng, loop)


def chopping(rng):
    """Runs of a cleaver through something crisp, with the slices swept aside between them."""
    loop = silence(LENGTH)
    for first, count, pace in [(0.02, 7, 0.24), (2.15, 10, 0.16), (4.3, 6, 0.238)]:
        for index in range(count):
            start = first + index * pace + rng.uniform(-0.008, 0.008)
            place(loop, start, rng.uniform(0.8, 1) * (0.8 if index % 2 else 1) * chop(rng))
    for start in (1.68, 3.82, 5.62):
        place(loop, start, 0.09 * swish(rng, 0.36, 700, 3000) * drift(rng, 0.36, 70, 0.4))
    return tiled(rng, loop)


def chop(rng):
    crunch = 0.13 * swish(rng, 0.05, 1400, 4800) * drift(rng, 0.05, 350, 0.6)
    knock = strike(BOARD, rng.uniform(195, 225), 0.022)
    return layer((0, crunch), (0.036, 0.6 * knock), (0.036, 0.45 * burst(rng, 300, 2600, 0.009)))


def frying(rng):
    """Oil spitting over a burner; each scrape of the spatula turns the food and the sizzle flares."""
    spits = rng.uniform(-1, 1, samples(LENGTH)) * (rng.random(samples(LENGTH)) < 0.035)
    sizzle = band(spits, 1500, 6000)
    sizzle = sizzle / rms(sizzle) * drift(rng, LENGTH, 14, 0.14)
    flare, loop = silence(LENGTH), 0.45 * noise(rng, LENGTH, 70, 260)
    for start in (0.05, 0.7, 1.35, 2.7, 3.3, 4.5, 5.1):
        place(loop, start, 1.3 * scrape(rng, WOK, rng.uniform(400, 440), 0.32))
        place(loop, start, rng.uniform(0.9, 1.5) * strike(WOK, rng.uniform(410, 430), 0.05))
        place(flare, start + 0.2, np.sin(np.pi * (clock(0.9) / 0.9) ** 0.5) ** 2)
    for start in rng.uniform(0, LENGTH, 80):
        place(loop, start, rng.uniform(0.6, 2.2) * burst(rng, 900, 3800, 0.002))
    return tiled(rng, loop + sizzle * (0.6 + 0.6 * flare))


def scrape(rng, modes, hertz, seconds):
    """A body set ringing by friction instead of a blow."""
    ringing = np.convolve(swish(rng, seconds, 800, 4000), strike(modes, hertz, 0.012))
    return layer((0, ringing / rms(ringing) * 0.55), (0, 0.4 * swish(rng, seconds, 1000, 3500)))


def plating(rng):
    """A plate is set down, food is ladled onto it, and the ladle is tapped clean."""
    loop = silence(LENGTH)
    for start, plate in [(0.01, 1180), (2.05, 1395), (3.95, 1050)]:
        place(loop, start, 0.35 * strike(BOARD, 170, 0.018))
        for delay, force in [(0, 0.6), (0.07, 0.3), (0.115, 0.16), (0.145, 0.08)]:
            place(loop, start + delay, force * clink(rng, plate, 0.045))
        place(loop, start + 0.3, 0.13 * scrape(rng, WOK, 520, 0.36))
        place(loop, start + 0.68, 0.1 * swish(rng, 0.45, 250, 1500) * drift(rng, 0.45, 45, 0.5))
        for delay in rng.uniform(0.72, 1.1, 7):
            place(loop, start + delay, rng.uniform(0.1, 0.28) * bubble(rng.uniform(200, 520), 0.014))
        for delay, force in [(1.27, 0.45), (1.44, 0.34), (rng.uniform(1.68, 1.78), 0.12)]:
            place(loop, start + delay, force * clink(rng, plate * 1.335, 0.075))
    return tiled(rng, loop)


def clink(rng, hertz, decay):
    """Porcelain never struck in quite the same place."""
    modes = [(ratio, loudness * rng.uniform(0.6, 1.1), ring) for ratio, loudness, ring in PORCELAIN]
    return layer((0, 0.7 * strike(modes, hertz, decay)), (0, 0.25 * burst(rng, 1200, 5000, 0.002)))


def tiled(rng, loop):
    """As heard in a tiled kitchen."""
    return loop + 0.22 * echoes(rng, loop, 0.5)
