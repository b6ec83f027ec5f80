"""The grunts, cries and chatter of the three races."""
from throat import *

# race: (pitch of a man's voice, formant scale, growl)
RACES = {"human": (125, 1.0, 0.3), "hornoof": (78, 0.8, 0.65), "boggie": (215, 1.3, 0.85)}
SEXES = {"male": (1.0, 1.0), "female": (1.8, 1.16)}

# kind: (decibels, seconds, pitch contour, loudness contour, breath, the vowels of each take)
CALLS = {
    "grunt": (-21, 0.2, [1.15, 1.4, 1.2, 0.9], [0, 1, 0.9, 0.5, 0.2, 0], 0.35, ["uum", "aau", "eum"]),
    "pain": (-19, 0.34, [1.5, 2.0, 1.7, 1.3, 1.0], [0, 1, 1, 0.7, 0.5, 0.2, 0], 0.25, ["aau", "uow", "eau"]),
    "death": (-18, 0.95, [1.8, 2.3, 2.0, 1.5, 1.0, 0.65], [0, 1, 1, 0.9, 0.8, 0.6, 0.45, 0.3, 0.1, 0], 0.3, ["aaauo", "eauum"]),
    "battle-cry": (-18, 0.9, [1.3, 1.9, 2.1, 2.15, 2.1, 1.6], [0, 0.7, 1, 1, 1, 1, 0.8, 0], 0.2, ["ieaaaa", "woaaau"]),
    "tired": (-26, 0.85, [1.1, 0.95, 1.05, 0.85], [0, 1, 0.5, 0, 0.25, 0, 0.9, 0.4, 0], 0.88, ["auua", "uaou"]),
}

for race, (race_pitch, race_size, growl) in RACES.items():
    for sex, (sex_pitch, sex_size) in SEXES.items():
        pitch, throat = race_pitch * sex_pitch, {"size": race_size * sex_size, "growl": growl / sex_pitch}
        for kind, (decibels, seconds, contour, loudness, breath, takes) in CALLS.items():
            for take, vowels in enumerate(takes):
                pitches = np.array(contour) * pitch * rng.uniform(0.92, 1.08)
                call = voice(seconds * rng.uniform(0.9, 1.15), pitches, vowels, loudness, breath=breath, **throat)
                save_shot(f"voices/{race}/{sex}/{kind}/{take:02}-{kind}", room(call, 0.25, 0.08), decibels)
        for take in range(3):
            save_shot(f"voices/{race}/{sex}/chat/{take:02}-chat", room(babble(pitch, 3 + take, **throat), 0.25, 0.08), -23)
