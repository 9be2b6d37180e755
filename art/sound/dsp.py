"""Building blocks for synthesis. Filters and mixes wrap round a signal's ends, so whatever is made with them can loop."""

import numpy as np

RATE = 44100


def samples(seconds):
    return round(seconds * RATE)


def clock(seconds):
    """The time of each sample of a sound of this length."""
    return np.arange(samples(seconds)) / RATE


def silence(seconds):
    return np.zeros(samples(seconds))


def gain(decibels):
    return 10 ** (decibels / 20)


def rms(signal):
    return np.sqrt(np.mean(signal ** 2))


def band(signal, low, high):
    """Keeps low..high Hz, falling away by 12 dB an octave on either side."""
    hertz = np.fft.rfftfreq(signal.shape[-1], 1 / RATE) + 1e-6
    response = 1 / np.sqrt((1 + (low / hertz) ** 4) * (1 + (hertz / high) ** 4))
    return np.fft.irfft(np.fft.rfft(signal) * response, signal.shape[-1])


def noise(rng, seconds, low, high):
    """Band-limited noise with an RMS of 1."""
    signal = band(rng.standard_normal(samples(seconds)), low, high)
    return signal / rms(signal)


def drift(rng, seconds, hertz, depth):
    """A gain that wanders round 1, changing about this often."""
    return np.exp(depth * noise(rng, seconds, hertz / 4, hertz))


def fade_out(signal, seconds):
    return signal * np.minimum(1, np.arange(signal.shape[-1])[::-1] / samples(seconds))


def pluck(decay, attack):
    """An envelope that rises, dies by a factor of e every `decay` seconds and ends at zero."""
    time = clock(7 * decay)
    return fade_out((1 - np.exp(-time / attack)) * np.exp(-time / decay), decay)


def burst(rng, low, high, decay, attack=0.0006):
    """The noise of two things meeting."""
    return noise(rng, 7 * decay, low, high) * pluck(decay, attack)


def swish(rng, seconds, low, high):
    """Noise that swells and dies away."""
    return noise(rng, seconds, low, high) * np.sin(np.pi * (clock(seconds) / seconds) ** 0.7) ** 2


def strike(modes, hertz, decay, attack=0.0005):
    """A struck body. Each mode is (frequency, loudness, ring time), relative to `hertz`, 1 and `decay`."""
    partials = []
    for ratio, loudness, ring in modes:
        time = clock(7 * decay * ring)
        partials.append((0, loudness * np.sin(2 * np.pi * hertz * ratio * time) * pluck(decay * ring, attack)))
    return layer(*partials)


def bubble(hertz, decay):
    """A bubble's note rises as it nears the surface."""
    time = clock(7 * decay)
    return np.sin(2 * np.pi * hertz * time * (1 + 0.05 * time / decay)) * pluck(decay, 0.0005)


def layer(*cues):
    """Mixes (start in seconds, sound) pairs into a sound just long enough for them all."""
    mix = np.zeros(max(samples(start) + len(sound) for start, sound in cues))
    for start, sound in cues:
        place(mix, start, sound)
    return mix


def place(loop, start, sound):
    """Adds a sound to a loop; what runs off the end comes round to the beginning."""
    np.add.at(loop, (samples(start) + np.arange(len(sound))) % len(loop), sound)


def echoes(rng, loop, seconds):
    """The reverberation alone of a room that rings this long, and whose highs die first."""
    time = clock(seconds)
    tail = noise(rng, seconds, 180, 1800) * gain(-60 * time / seconds) + 0.6 * noise(rng, seconds, 1800, 6000) * gain(-110 * time / seconds)
    tail *= np.clip((time - 0.008) / 0.015, 0, 1)
    tail /= np.linalg.norm(tail)
    wet = np.fft.irfft(np.fft.rfft(loop) * np.fft.rfft(tail, len(loop)), len(loop))
    return wet * rms(loop) / rms(wet)


def loudness(signal, window):
    """Each window's RMS, with the bass discounted and the treble stressed roughly as the ear does."""
    heard = np.atleast_2d(band(signal, 90, 16000) + 0.5 * band(signal, 1800, 16000))
    size = min(samples(window), heard.shape[1])
    power = np.mean(heard ** 2, axis=0)
    return np.sqrt(power[:len(power) // size * size].reshape(-1, size).mean(axis=1))
