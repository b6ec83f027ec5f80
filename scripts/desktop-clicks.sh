#!/usr/bin/env bash
# Opens the game itself in a virtual screen on a throwaway data folder and plays the start of the tutorial with the quickest
# taps there are, as a touchpad sends them: each press and its release reach the game between the same two frames, clicked
# or struck on a key. The title and the tutorial offer must answer a click; the hero must hop to the weapons on clicks of
# the hop button and strikes of its key, each kind doing half of the way, and pick one up with F; the training dummy must
# take its five blows from four clicks of the strike button and four strikes of its key. A press held on the field must
# reach the window's library too.
set -uo pipefail
cd "$(dirname "$0")/.."
folder=$(mktemp -d)
log=$folder/Vantrel/Log.txt

exec 3< <(Xvfb -displayfd 1 -screen 0 1280x720x24 -nolisten tcp 2>/dev/null)
server=$!
read -r -t 20 display <&3 || { echo "Xvfb did not start."; exit 1; }
export DISPLAY=:$display
XDG_DATA_HOME=$folder dotnet artifacts/bin/Vantrel.Desktop/release/Vantrel.Desktop.dll &
game=$!
trap 'kill $game $server 2>/dev/null; rm -rf "$folder"' EXIT

# hold X Y: presses for a third of a second, over many frames, and lets go.
hold() { xdotool mousemove "$1" "$2" mousedown 1; sleep 0.3; xdotool mouseup 1; }
# tap X Y: presses and lets go while the game is held still, so that both reach it between the same two frames.
tap() { kill -STOP $game; xdotool mousemove "$1" "$2" mousedown 1 mouseup 1; sleep 0.05; kill -CONT $game; }
# strike KEY: the same with a key.
strike() { kill -STOP $game; xdotool keydown "$1" keyup "$1"; sleep 0.05; kill -CONT $game; }
# heard TEXT SECONDS: whether the log says TEXT within so many seconds.
heard() {
  local tries=$(( $2 * 10 ))
  until grep -q "$1" "$log" 2>/dev/null; do (( tries-- > 0 )) || return 1; sleep 0.1; done
}
# talk UNTIL: strikes Enter through the dialogue until the log says UNTIL, or for twelve lines.
talk() { for _ in $(seq 12); do heard "$1" 0 && return 0; strike Return; sleep 2.5; done; heard "$1" 0; }

# The title takes a while to come; until it does, a tap there does nothing.
for _ in $(seq 30); do tap 640 360; heard tutorialStarted 1 && break; done
heard tutorialStarted 0 || { echo "Thirty taps on the title did nothing."; exit 1; }
sleep 2
tap 505 388
heard tutorialAccepted 3 || { echo "A tap on \"Yes, play tutorial\" did nothing."; exit 1; }
sleep 4
talk tutorialChoseButtons || { echo "The tutorial never handed the hero over."; exit 1; }

# The window's library must still hear the button through the handler that is heard first, and see it held down.
hold 640 200
heard "library follows the presses" 3 || { cat "$log"; echo "The window's library did not see a held press."; exit 1; }

# The weapons lie about 28 of the shortest hops away; twenty of each kind are enough only if both kinds hop.
for _ in $(seq 20); do
  tap 128 661 && sleep 0.35
  strike a && sleep 0.35
  strike f && sleep 0.2
  heard tutorialStepOne 0 && break
done
heard tutorialStepOne 1 || { echo "Quick clicks on the hop button and quick strikes of A did not carry the hero to the weapons."; exit 1; }

sleep 2
for _ in $(seq 7); do strike Return; sleep 2.5; done
# The dummy stands within reach; five blows of eight are enough only if both kinds strike.
for _ in $(seq 4); do tap 978 583 && sleep 1.3 && strike Left && sleep 1.3; done
heard tutorialStepTwo 2 || { echo "Quick clicks on the strike button and quick strikes of Left did not land five blows."; exit 1; }

if grep -qE '^[0-9:]+ (Error|Exception):' "$log"; then cat "$log"; echo "The game logged an error."; exit 1; fi
if grep -q "no longer hears" "$log"; then cat "$log"; echo "The window's library stopped hearing the presses."; exit 1; fi
echo "The title and the tutorial offer answered a tap, the hero hopped and struck on quick clicks and quick keys, and the window's library saw a held press."
