#!/usr/bin/env bash
# Makes every Ogg file in this folder again, from scores/ and recipes/.
# Needs Debian's abcmidi, fluidsynth, fluid-soundfont-gm, sox, libsox-fmt-base and python3-numpy.
set -euo pipefail
cd "$(dirname "$0")/recipes"
for recipe in ${@:-effects voices ambience music}; do
  /usr/bin/python3 -B "$recipe.py"
done
