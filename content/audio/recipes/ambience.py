"""The ambience loops. Sceneries store a loop's place in the list, so only append."""
from throat import *

SECONDS = 32


def wind(low, high, gusts):
    return noise(SECONDS, low, high) * (1 + gusts * wander(SECONDS, 0.25)) ** 2 / 2


def now_and_then(count, make):
    return fold(room(mix(*((rng.uniform(0, SECONDS), make() * rng.uniform(0.25, 1)) for _ in range(count))), 1.2, 0.35), SECONDS)


def birdsong():
    hz, seconds, shape = rng.uniform(2300, 4300), rng.uniform(0.05, 0.13), rng.uniform(0.75, 1.3, 3)
    return mix(*((note * seconds * 1.5, tone(curve(seconds, *(shape * hz * rng.uniform(0.94, 1.06)))) * curve(seconds, 0, 1, 0.7, 0))
                 for note in range(rng.integers(2, 8))))


def dove():
    return mix(*((start, tone(curve(0.3, 480, 540, 450)) * curve(0.3, 0, 1, 0.8, 0)) for start in (0, 0.42, 0.8)))


def woodpecker():
    return mix(*((peck * 0.06, wood(900, 0.04) * (1 - peck / 14)) for peck in range(12)))


def frog():
    return mix(*((call * 0.3, creak(0.2, [55, 75], hz)) for hz in [rng.uniform(300, 750)] for call in range(rng.integers(1, 4))))


def crickets(hz, rate):
    t = clock(SECONDS)
    return np.sin(2 * np.pi * hz * t) * np.maximum(np.sin(2 * np.pi * 30 * t), 0) * np.maximum(np.sin(2 * np.pi * rate * t), 0) ** 2


def murmur(talkers):
    phrases = [babble(rng.uniform(95, 230), 7, size=rng.uniform(0.95, 1.2)) for _ in range(24)]
    return band(now_and_then(talkers, lambda: phrases[rng.integers(len(phrases))]), 120, 2000)


def cheer():
    hz = rng.uniform(190, 380)
    return voice(rng.uniform(0.8, 1.6), [hz * 0.8, hz, hz * 1.05, hz * 0.75], rng.choice(["ieaa", "woo", "eei"]), [0, 1, 1, 0.6, 0], breath=0.4)


def anvil():
    return mix(*((blow * 0.55, metal(1150, 0.5)) for blow in range(4)))


LOOPS = {
    "meadow": lambda: wind(200, 1400, 0.5) + 0.55 * now_and_then(16, birdsong) + 0.02 * crickets(4600, 2),
    "forest": lambda: 0.7 * wind(700, 5000, 0.6) + 0.7 * now_and_then(30, birdsong) + 0.3 * now_and_then(3, dove) + 0.3 * now_and_then(2, woodpecker),
    "wind": lambda: wind(90, 700, 0.7) + 0.35 * wind(520, 600, 0.9) + 0.25 * wind(850, 930, 1) + 0.12 * wind(2000, 6000, 0.9),
    "swamp": lambda: 0.35 * wind(80, 600, 0.4) + 0.8 * now_and_then(34, frog) + 0.05 * crickets(4200, 1.5) + 0.03 * crickets(5100, 2.5)
        + 0.35 * now_and_then(40, lambda: bubble(rng.uniform(200, 700), 0.1)),
    "town": lambda: murmur(170) + 0.2 * wind(100, 800, 0.3) + 0.14 * now_and_then(3, anvil) + 0.12 * now_and_then(4, lambda: creak(1.2, [14, 26, 15], 380)),
    "crowd": lambda: murmur(700) + 0.7 * band(now_and_then(70, cheer), 200, 2600) + 0.3 * wind(300, 1800, 0.4)
        + 0.15 * now_and_then(500, lambda: burst(0.025, 800, 3000)),
    "rain": lambda: wind(900, 7000, 0.15) + 0.5 * wind(60, 300, 0.5) + 0.5 * now_and_then(1400, lambda: bubble(rng.uniform(1200, 4000), 0.015)),
}

for place, (name, make) in enumerate(LOOPS.items()):
    save_loop(f"ambience/{place:02}-{name}", make(), -16, quality=1)
