"""The building blocks of the recipes. A sound is a numpy array of samples; times are in seconds."""
import pathlib
import subprocess
import tempfile

import numpy as np

RATE = 44100
AUDIO = pathlib.Path(__file__).resolve().parent.parent
SOUNDFONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"
rng = np.random.default_rng(307)


def clock(seconds):
    return np.arange(int(seconds * RATE)) / RATE


def curve(seconds, *points):
    """Runs through evenly spaced values."""
    return np.interp(clock(seconds), np.linspace(0, seconds, len(points)), points)


def decay(seconds, attack=0.001):
    t = clock(seconds)
    return np.minimum(t / attack, 1) * np.exp(-6.5 * t / seconds)


def unit(sound):
    return sound / np.abs(sound).max()


def band(sound, low, high, order=2):
    hz = np.maximum(np.fft.rfftfreq(len(sound), 1 / RATE), 1e-3)
    gain = 1 / np.sqrt((1 + (low / hz) ** (2 * order)) * (1 + (hz / high) ** (2 * order)))
    return np.fft.irfft(np.fft.rfft(sound) * gain, len(sound))


def noise(seconds, low, high, order=2):
    return unit(band(rng.standard_normal(int(seconds * RATE)), low, high, order))


def wander(seconds, speed):
    """Drifts smoothly within -1..1, and ends where it began."""
    return noise(seconds, speed / 8, speed, 4)


def tone(hz):
    """A sine that follows a curve of frequencies."""
    return np.sin(2 * np.pi * np.cumsum(hz) / RATE)


def mix(*layers):
    """Each layer is a sound, or (start, sound)."""
    placed = [(int(layer[0] * RATE), layer[1]) if isinstance(layer, tuple) else (0, layer) for layer in layers]
    total = np.zeros(max(start + len(sound) for start, sound in placed))
    for start, sound in placed:
        total[start:start + len(sound)] += sound
    return total


def burst(seconds, low, high, attack=0.001):
    return noise(seconds, low, high) * decay(seconds, attack)


def thud(hz, seconds):
    return np.tanh(1.6 * tone(hz * (1 + 1.3 * decay(seconds, 1e-5) ** 4)) * decay(seconds, 0.002))


def ring(hz, seconds, partials):
    """A struck body: the higher a partial, the softer and shorter. Each is doubled slightly off pitch, so it beats."""
    layers = []
    for index, ratio in enumerate(partials):
        length = seconds / (1 + 0.3 * index)
        for detune in (1, rng.uniform(1.002, 1.009)):
            if hz * ratio < 15000:
                layers.append(np.sin(2 * np.pi * hz * ratio * detune * clock(length)) * decay(length) * rng.uniform(0.5, 1) / (1 + 0.35 * index))
    return unit(mix(*layers))


def metal(hz, seconds):
    return mix(ring(hz, seconds, [1, 1.47, 2.09, 2.76, 3.39, 4.28, 5.4, 6.75, 8.93]), 0.8 * burst(0.04, 2000, 11000))


def wood(hz, seconds=0.14):
    return mix(ring(hz, seconds, [1, 1.62, 2.57, 3.9, 5.2]), 0.7 * burst(0.03, 700, 4500))


def scatter(seconds, count, grain):
    """Many small events that thin out and die away: chain, grit, splinters."""
    starts = np.sort(rng.random(count) ** 1.6)
    return unit(mix(*((start * seconds, grain() * rng.uniform(0.3, 1) * (1 - 0.8 * start)) for start in starts)))


def sweep(seconds, pitches, loudness):
    """Noise whose centre follows the pitches: air and scraping."""
    centre = np.log(curve(seconds, *pitches))
    bands = np.geomspace(min(pitches) / 1.5, max(pitches) * 1.5, 12)
    total = sum(noise(seconds, hz / 1.15, hz * 1.15, 3) * np.exp(-((centre - np.log(hz)) / 0.35) ** 2) for hz in bands)
    return unit(total * curve(seconds, *loudness) ** 2)


def creak(seconds, rates, hz):
    """Wood or cord under strain: a train of tiny knocks."""
    slips = np.diff(np.floor(np.cumsum(curve(seconds, *rates) * (1 + 0.3 * wander(seconds, 30))) / RATE), prepend=0)
    return unit(np.convolve(slips * curve(seconds, 0.2, 1, 0.9, 0.1), wood(hz, 0.03)))


def bubble(hz, seconds=0.07):
    return tone(curve(seconds, hz, hz * 1.8)) * decay(seconds, 0.004)


def room(sound, seconds=0.35, wet=0.12):
    size = len(sound) + int(seconds * RATE)
    echo = np.fft.irfft(np.fft.rfft(sound, size) * np.fft.rfft(burst(seconds, 200, 4500, 0.012), size), size)
    return mix(unit(sound), wet * unit(echo))


def fold(sound, seconds):
    """Wraps whatever runs past the end round to the start, so that the sound loops without a seam."""
    size = round(seconds * RATE)
    padded = np.concatenate([sound, np.zeros((-len(sound) % size, *sound.shape[1:]))])
    return padded.reshape(-1, size, *sound.shape[1:]).sum(axis=0)


def perform(score):
    """Plays a score in ABC notation on the General MIDI instruments; gives stereo samples."""
    with tempfile.TemporaryDirectory() as folder:
        abc, midi, raw = (f"{folder}/take.{kind}" for kind in ("abc", "mid", "raw"))
        pathlib.Path(abc).write_text(score)
        report = subprocess.run(["abc2midi", abc, "-o", midi], check=True, capture_output=True, text=True).stdout
        if "Error" in report or "Warning" in report:
            raise ValueError(report + score[:80])
        subprocess.run(["fluidsynth", "-qni", "-g", "0.4", "-r", str(RATE), "-o", "synth.reverb.room-size=0.7", "-T", "raw",
                        "-O", "float", "-F", raw, SOUNDFONT, midi], check=True)
        return np.fromfile(raw, np.float32).reshape(-1, 2).astype(float)


def write(name, sound, quality):
    path = AUDIO / f"{name}.ogg"
    path.parent.mkdir(parents=True, exist_ok=True)
    subprocess.run(["sox", "-R", "-t", "f32", "-r", str(RATE), "-c", str(sound.ndim), "-", "-C", str(quality), "--comment", "", path],
                   input=sound.astype(np.float32).tobytes(), check=True)


def level(sound, loudness, decibels):
    """Brings a measured loudness to the wanted one, rounding off the peaks that would then clip."""
    return 0.85 * np.tanh(sound * 10 ** (decibels / 20) / loudness / 0.85)


def save_shot(name, sound, decibels=-17):
    """Trims and fades a short sound, and levels it by its loudest tenth of a second."""
    sound = band(np.concatenate([sound, np.zeros(RATE // 10)]), 35, 16000)[:len(sound)]
    sound = sound[:np.nonzero(np.abs(sound) > np.abs(sound).max() / 400)[0][-1]]
    edge = np.arange(len(sound))
    sound = sound * np.minimum(edge / 24, 1) * np.minimum(edge[::-1] / 600, 1)
    window = RATE // 10
    energy = np.cumsum(np.concatenate([[0], sound, np.zeros(window)]) ** 2)
    write(name, level(sound, np.sqrt((energy[window:] - energy[:-window]).max() / window), decibels), 3)


def save_loop(name, sound, decibels, quality=2):
    write(name, level(sound, np.sqrt(np.mean(sound ** 2)), decibels), quality)
