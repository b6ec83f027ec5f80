"""A voice: the harmonics of a wavering pitch and a little breath, shaped by the formants of a run of vowels."""
from synth import *

VOWELS = {"a": (750, 1200, 2600), "u": (600, 1100, 2500), "e": (540, 1750, 2550), "o": (470, 830, 2550),
          "i": (330, 2150, 2900), "w": (340, 720, 2350), "m": (260, 1000, 2300)}
BANDWIDTHS = (110, 130, 190)


def voice(seconds, pitches, vowels, loudness, size=1.0, growl=0.2, breath=0.15):
    """`size` scales the formants: below 1 is a deeper chest. `growl` roughens the pitch, as in a shout."""
    pitch = curve(seconds, *pitches) * (1 + 0.025 * wander(seconds, 14) + 0.09 * growl * wander(seconds, 160))
    phase = 2 * np.pi * np.cumsum(pitch) / RATE
    formants = [curve(seconds, *(VOWELS[vowel][index] * size for vowel in vowels)) for index in range(3)]

    def tract(hz):
        peaks = zip([*formants, np.full_like(pitch, 3500 * size)], [*BANDWIDTHS, 300])
        return np.prod([centre ** 2 / np.hypot(centre ** 2 - hz ** 2, hz * width) for centre, width in peaks], axis=0)

    voiced = unit(sum(np.sin(n * phase + 0.3 * n * n) * tract(n * pitch) / n ** 0.8 for n in range(1, int(5500 / min(pitches)))))
    voiced *= 1 + growl * np.sin(phase / 2) * (0.7 + 0.5 * wander(seconds, 40))
    air = unit(sum(noise(seconds, hz / 1.1, hz * 1.1, 3) * tract(hz) for hz in np.geomspace(300, 5000, 22)))
    return np.tanh(1.5 * ((1 - breath) * voiced + 1.6 * breath * air) * curve(seconds, *loudness))


def babble(hz, syllables, **throat):
    """Talk in no language."""
    parts, start = [], 0
    for index in range(syllables):
        seconds, pitch = rng.uniform(0.1, 0.19), hz * rng.uniform(0.92, 1.2) * (1 - 0.03 * index)
        vowels = rng.choice(list("mw")) + 2 * rng.choice(list("aueoi")) + "m"
        parts.append((start, voice(seconds, [pitch, pitch * rng.uniform(0.9, 1.1)], vowels, [0, 0.9, 1, 0.6, 0], **throat)))
        start += seconds * 0.9
    return mix(*parts)
