"""Every list of short sounds. The game finds a sound by its place in its list, so only append."""
from synth import *

HARP, BELLS, HORN, TRUMPET, TIMPANI, RECORDER, LUTE, STRINGS, DULCIMER, CELLO = 46, 14, 60, 56, 47, 74, 24, 48, 15, 42


def cue(tempo, *voices):
    """A phrase of (instrument, notes) in D, an eighth note to the letter."""
    lines = [f"V:{number}\n%%MIDI program {program}\n{notes} z8" for number, (program, notes) in enumerate(voices, 1)]
    return perform("\n".join(["X:1", "M:none", "L:1/8", f"Q:1/4={tempo}", "K:D", *lines, ""])).mean(axis=1)


def cloth(seconds=0.2):
    return noise(seconds, 500, 4500) * curve(seconds, 0, 1, 0.4, 0.7, 0.1, 0) * (0.7 + 0.3 * wander(seconds, 70))


def chain(seconds=0.2):
    return scatter(seconds, 22, lambda: ring(rng.uniform(2800, 6000), 0.05, [1, 1.6, 2.3]))


def coins(seconds, count):
    return scatter(seconds, count, lambda: ring(rng.uniform(2900, 4300), 0.3, [1, 1.73, 2.33, 3.1]))


def grit(seconds, low, high, count=40):
    return scatter(seconds, count, lambda: burst(0.012, low, high))


def squelch(seconds):
    return scatter(seconds, 9, lambda: mix(bubble(rng.uniform(250, 800), 0.04), 0.8 * burst(0.03, 600, 3000)))


def crack():
    return scatter(0.06, 6, lambda: wood(rng.uniform(900, 2200), 0.03))


def blunt(hz):
    return mix(thud(hz, 0.24), 0.9 * burst(0.1, 200, 1500), 0.35 * burst(0.03, 1500, 5000))


def cut(hz):
    return mix(sweep(0.17, [hz * 1.6, hz, hz / 2], [0.8, 1, 0.6, 0.3, 0]), 0.7 * thud(110, 0.16), (0.03, 0.5 * squelch(0.14)))


def pierce(hz):
    return mix(0.8 * sweep(0.08, [hz * 8, hz * 22], [0.8, 1, 0]), (0.015, thud(hz, 0.13)), (0.03, 0.55 * squelch(0.09)))


def critical(blow):
    return mix(blow, thud(58, 0.5), (0.02, 0.7 * crack()), (0.06, 0.5 * squelch(0.3)))


def clash(hz, seconds, weight):
    return mix(metal(hz, seconds), 0.5 * metal(hz * 1.31, seconds * 0.7), weight * thud(150, 0.1),
               0.25 * sweep(0.16, [6000, 3500], [1, 0.7, 0]))


def splinter():
    return scatter(0.45, 26, lambda: wood(rng.uniform(300, 1500), 0.06))


def scrape(pitches):
    return mix(sweep(0.3, pitches, [0.3, 0.8, 1, 0.9, 0]), 0.2 * ring(1900, 0.3, [1, 2.1, 3.4]))


def twang(hz):
    return mix(ring(hz, 0.3, [1, 2, 3, 4.02, 5.05, 6.1]), 0.8 * wood(600, 0.04), (0.02, 0.5 * sweep(0.22, [3200, 1300], [0.5, 1, 0.5, 0])))


def fall(hz):
    return mix(thud(hz, 0.3), 0.6 * burst(0.2, 120, 900), (0.09, 0.5 * thud(hz * 1.3, 0.16)), 0.2 * cloth(0.3), 0.12 * chain(0.25))


def stone(hz, seconds):
    return mix(thud(hz, seconds), 0.8 * burst(seconds * 0.6, 150, 1800), 0.4 * grit(seconds * 0.7, 900, 5000))


def gulp(hz):
    return mix(bubble(hz, 0.13), 0.5 * thud(hz * 0.7, 0.1), 0.2 * squelch(0.06))


def step(body, texture):
    return [("step", mix(body * thud(rng.uniform(85, 115), 0.1), texture())) for _ in range(3)]


def each(name, make, values):
    return [(name, make(value)) for value in values]


def page(pitches):
    return mix(sweep(0.22, pitches, [0, 0.7, 1, 0.5, 0]), 0.3 * cloth(0.22))


# list name: (loudness in decibels, [(name, sound), ...])
LISTS = {
    "ui": (-25, [
        ("click", mix(wood(820, 0.06), 0.4 * thud(200, 0.05))),
        ("decline", mix(wood(390, 0.1), (0.08, wood(280, 0.14)))),
        ("select", mix(wood(1050, 0.06), 0.35 * ring(1175, 0.22, [1, 2, 3]))),
        ("confirm", cue(300, (HARP, "Ad2"), (DULCIMER, "!pp!za2"))),
        ("open", mix(page([900, 3000]), (0.14, 0.5 * wood(520, 0.08)))),
        ("close", mix(page([2800, 800]), (0.15, 0.9 * thud(150, 0.1)))),
        ("tab", mix(0.6 * sweep(0.1, [1800, 3600], [0.2, 1, 0]), (0.05, wood(700, 0.05)))),
        ("experience", ring(1760, 0.11, [1, 2, 3.01, 4.2])),
        ("level-up", cue(260, (HARP, "DFAdfad'4"), (BELLS, "z6d4"), (HORN, "z4[FA]6"))),
        ("stone-small", stone(120, 0.25)),
        ("stone-big", mix(stone(62, 0.8), 0.5 * stone(130, 0.3))),
        ("quill", 0.3 * mix(sweep(0.05, [3200, 4600], [0.4, 1, 0]), 0.5 * wood(1300, 0.02))),
    ]),
    "notifications": (-21, [
        ("notice", cue(200, (HARP, "[Aa][dd']3"))),
        ("quest-added", cue(190, (LUTE, "DAd3"), (RECORDER, "zAd3"))),
        ("quest-completed", cue(210, (TRUMPET, "A/A/dfa4"), (HARP, "zDA[dfa]4"))),
        ("quest-failed", cue(130, (LUTE, "A=F_ED3"), (CELLO, "z2_E,D,3"))),
        ("conquest", cue(140, (HORN, "D2[DA]4"), (TIMPANI, "D,/D,/A,,D,4"))),
        ("discovery", cue(280, (HARP, "DEFABdef4"), (RECORDER, "!p!z6a5"))),
        ("skill", cue(280, (DULCIMER, "Ada3"), (HARP, "DAd3"))),
        ("level", cue(220, (TRUMPET, "DFAd5"), (HORN, "z3[DFA]5"), (BELLS, "z3d5"))),
        ("alliance", cue(150, (HORN, "[DA][DB][FAd]4"), (HARP, "D,G,[D,A,D]4"))),
        ("peace", cue(150, (RECORDER, "BAFd4"), (HARP, "[G,DB]2A,[DFA]4"))),
        ("relations-down", cue(170, (LUTE, "[=FA][_EG][D=F]3"))),
        ("relations-up", cue(200, (LUTE, "[DF][EG][FA]3"))),
        ("war", cue(130, (HORN, "[D,A,]2[_E,_B,][D,A,]4"), (TIMPANI, "D,/D,/D,/D,/D,D,4"))),
        ("cycle", cue(90, (BELLS, "AD3"))),
        ("acquaintance", cue(240, (RECORDER, "FAB2A2"), (LUTE, "D2G2[DF]2"))),
    ]),
    "jingles": (-19, [
        ("victory", cue(132, (TRUMPET, "A/A/Ad2Adfea6"), (HORN, "F/F/F[FA]2F[FA][Ad][Ac][FAd]6"), (TIMPANI, "z2D,2A,,D,2A,,/A,,/D,6"))),
        ("defeat", cue(84, (HORN, "A2G=FE2D4"), (STRINGS, "[D,=F]2[_B,,D]2[A,,C]2[D,,D,A,]4"), (TIMPANI, "!p!D,2z2A,,2D,4"))),
        ("success", cue(200, (HARP, "DFAd[fad']4"), (RECORDER, "z2Adf4"))),
        ("failure", cue(120, (LUTE, "A_AG[=F,_B,=F]4"), (CELLO, "z3_B,,4"))),
    ]),
    "dice": (-22, [
        ("throw", mix(*((start, wood(rng.uniform(900, 1500), 0.05) * (1 - start / 2.4))
                        for start in 1.9 * (1 - 0.84 ** np.arange(20)) + rng.uniform(0, 0.02, 20)))),
        ("bonus", mix(wood(1200, 0.04), ring(1480, 0.25, [1, 2, 3]))),
    ]),
    "walk": (-29, [("step", mix(thud(100, 0.09), 0.5 * grit(0.1, 700, 4000), (0.13, 0.6 * thud(115, 0.08)), (0.13, 0.3 * grit(0.08, 700, 4000))))]),
    "enter-location": (-21, [
        ("village", mix(creak(0.5, [28, 60, 40], 520), (0.5, wood(240, 0.2)), (0.2, 5 * cue(220, (RECORDER, "dfa3"))))),
        ("castle", mix(0.5 * chain(0.8), creak(0.9, [16, 30, 22], 230), (0.85, 1.6 * stone(60, 0.7)), (0.85, 0.4 * metal(210, 0.9)))),
        ("town", mix(0.6 * creak(0.6, [20, 38, 26], 330), (0.1, unit(cue(130, (BELLS, "dAD3")))))),
    ]),
    "hop-grass": (-29, step(0.8, lambda: mix(0.5 * cloth(0.12), 0.4 * grit(0.08, 1500, 6000)))),
    "hop-stone": (-29, step(0.6, lambda: mix(0.7 * wood(rng.uniform(600, 800), 0.04), 0.3 * grit(0.06, 2000, 8000)))),
    "hop-water": (-27, step(0.3, lambda: mix(burst(0.25, 700, 6000, 0.02), 0.5 * scatter(0.22, 10, lambda: bubble(rng.uniform(600, 1800), 0.04))))),
    "hop-swamp": (-28, step(0.6, lambda: squelch(0.18))),
    "hop-snow": (-29, step(0.4, lambda: grit(0.16, 500, 3000, 90))),
    "hop-sand": (-30, step(0.5, lambda: burst(0.2, 1200, 7000, 0.02))),
    "swoosh": (-22, [
        ("light", sweep(0.24, [700, 2300, 900], [0, 0.6, 1, 0.4, 0])),
        ("heavy", sweep(0.38, [260, 1050, 330], [0, 0.5, 1, 0.5, 0])),
    ]),
    "hit-flesh": (-15, [
        *each("blunt", blunt, [88, 100, 114]), ("blunt-critical", critical(blunt(80))),
        *each("cut", cut, [2600, 3100, 3700]), ("cut-critical", critical(cut(2800))),
        *each("pierce", pierce, [140, 160, 185]), ("pierce-critical", critical(pierce(130))),
    ]),
    "hit-whiff": (-21, [
        *each("bare", lambda hz: mix(burst(0.06, 700, 3500), 0.6 * thud(hz, 0.08)), [170, 200]),
        *each("cloth", lambda hz: mix(thud(hz, 0.1), 0.5 * cloth(0.1), 0.5 * burst(0.05, 300, 1500)), [130, 150]),
        *each("metal", lambda hz: mix(metal(hz, 0.2), 0.6 * chain(0.14), 0.5 * thud(140, 0.08)), [760, 930]),
    ]),
    "hit-weapon": (-17, [
        *each("light-metal", lambda hz: clash(hz, 0.8, 0.2), [1480, 1720]),
        *each("mixed-metal", lambda hz: clash(hz, 0.9, 0.5), [1020, 1190]),
        *each("heavy-metal", lambda hz: clash(hz, 1.1, 0.9), [610, 740]),
        *each("wood-on-metal", lambda hz: mix(wood(hz), 0.45 * metal(hz * 3.2, 0.4), 0.4 * thud(150, 0.1)), [380, 450]),
        *each("wood-on-wood", lambda hz: mix(wood(hz, 0.18), 0.7 * wood(hz * 1.4)), [430, 520]),
    ]),
    "hit-shield": (-16, [
        ("wood-blocked", mix(wood(210, 0.26), thud(105, 0.2), 0.2 * metal(1300, 0.2))),
        ("wood-struck", mix(wood(290, 0.16), 0.6 * thud(130, 0.12))),
        ("wood-broken", mix(wood(170, 0.3), thud(75, 0.35), splinter(), crack())),
        ("metal-blocked", mix(metal(330, 0.8), thud(105, 0.2))),
        ("metal-struck", mix(metal(470, 0.4), 0.6 * thud(130, 0.12))),
        ("metal-broken", mix(metal(240, 1), thud(70, 0.35), scatter(0.6, 9, lambda: metal(rng.uniform(600, 1900), 0.2)))),
    ]),
    "combat": (-20, [
        ("shove", mix(thud(95, 0.2), 0.6 * cloth(0.2))),
        ("narrow-escape", mix(sweep(0.2, [1500, 6500], [0.1, 1, 0]), (0.08, 0.8 * ring(2350, 0.8, [1, 1.5, 2, 3.01])))),
        ("stagger", mix(grit(0.3, 600, 4000), 0.7 * thud(90, 0.14), (0.16, 0.5 * thud(105, 0.12)))),
        ("rattle", mix(chain(0.35), 0.4 * cloth(0.3))),
        ("heartbeat", mix(thud(58, 0.25), (0.2, 0.7 * thud(66, 0.25)))),
    ]),
    "sheathe": (-23, [
        ("draw", mix(scrape([2200, 6500]), (0.24, 0.5 * ring(2500, 0.7, [1, 1.47, 2.09, 2.76])))),
        ("stow", mix(scrape([5200, 1900]), (0.27, wood(620, 0.07)), (0.27, 0.4 * metal(1500, 0.1)))),
        ("shield-out", mix(cloth(0.22), (0.16, wood(310, 0.12)), 0.3 * chain())),
        ("shield-away", mix(cloth(0.26), (0.2, wood(220, 0.16)), (0.2, 0.7 * thud(110, 0.12)))),
    ]),
    "pickup": (-24, [("pickup", mix(cloth(0.16), (0.08, 0.5 * metal(1700, 0.16)), (0.08, 0.5 * wood(560, 0.06))))]),
    "equip": (-24, [("equip", mix(cloth(0.25), 0.5 * creak(0.2, [50, 90], 700), (0.18, 0.6 * chain(0.1)), (0.2, 0.6 * thud(130, 0.1))))]),
    "drop": (-24, [("drop", mix(0.4 * cloth(0.1), (0.07, thud(110, 0.16)), (0.07, 0.5 * wood(340)), (0.19, 0.25 * wood(400))))]),
    "use": (-22, [
        ("drink", mix(bubble(520, 0.05), wood(900, 0.03), (0.22, gulp(170)), (0.48, gulp(190)), (0.74, gulp(160)))),
        ("eat", mix(crack(), *((bite * 0.21, grit(0.13, 700, 5000, 70) * (1 - 0.22 * bite)) for bite in range(4)))),
    ]),
    "inventory": (-22, [("coins", mix(coins(0.35, 11), 0.3 * thud(160, 0.08)))]),
    "launcher": (-21, [
        *each("bow-drawn", lambda hz: mix(creak(0.45, [25, 55, 90], hz), 0.3 * sweep(0.4, [1500, 2400], [0, 1, 0.6, 0])), [420, 500]),
        *each("crossbow-spanned", lambda hz: mix(creak(0.55, [11, 15, 13], hz), (0.58, wood(700, 0.06)), (0.58, 0.6 * metal(1600, 0.1))), [1100, 1300]),
        *each("bow-shot", twang, [130, 150]),
        *each("crossbow-shot", lambda hz: mix(twang(hz), wood(330), 0.5 * metal(1400, 0.08)), [90, 105]),
    ]),
    "land": (-21, [
        ("weapon", mix(metal(1250, 0.25), 0.7 * thud(140, 0.1), (0.11, 0.5 * metal(1400, 0.2)), (0.18, 0.25 * metal(1320, 0.2)))),
        ("shield", mix(wood(200, 0.2), thud(100, 0.15), (0.14, 0.5 * wood(230)), (0.23, 0.25 * wood(250)))),
        *each("body", fall, [66, 76, 86]),
    ]),
}

# These repeat several times a second, so they sit below the rest of their list.
QUIETER = {"quill": -10, "experience": -5}

for folder, (decibels, sounds) in LISTS.items():
    for place, (name, sound) in enumerate(sounds):
        save_shot(f"effects/{folder}/{place:02}-{name}", room(sound), decibels + QUIETER.get(name, 0))
