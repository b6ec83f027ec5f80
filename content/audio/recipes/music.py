"""Plays each score into a seamless loop. A score states its length in a "% loop: SECONDS" line."""
import re

from synth import *

for path in sorted((AUDIO / "scores").glob("*.abc")):
    score = path.read_text()
    save_loop(f"music/{path.stem}", fold(perform(score), float(re.search(r"% loop: ([\d.]+)", score)[1])), -18, quality=3)
