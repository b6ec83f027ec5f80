#!/usr/bin/env bash
# Opens the game itself in a virtual screen on a throwaway data folder and clicks through its first screens as a touchpad's
# tap does, the press and its release sent together. Each click must be heard at once: the title's, then the tutorial
# offer's "No, maybe later", then "Quick Fight". A press held on the menu must reach the window's library too.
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
# heard TEXT SECONDS: whether the log says TEXT within so many seconds.
heard() {
  local tries=$(( $2 * 10 ))
  until grep -q "$1" "$log" 2>/dev/null; do (( tries-- > 0 )) || return 1; sleep 0.1; done
}

# The title takes a while to come; until it does, a tap there does nothing.
for _ in $(seq 30); do tap 640 360; heard tutorialStarted 1 && break; done
heard tutorialStarted 0 || { echo "Thirty taps on the title did nothing."; exit 1; }
sleep 2
tap 775 388
heard tutorialSkippedInstantly 3 || { echo "A tap on \"No, maybe later\" did nothing."; exit 1; }
sleep 3
# The window's library must still hear the button through the handler that is heard first, and see it held down.
hold 60 600
heard "library follows the presses" 3 || { cat "$log"; echo "The window's library did not see a held press."; exit 1; }
tap 640 460
for _ in $(seq 40); do [ -f "$folder/Vantrel/QuickBattle.json" ] && break; sleep 0.1; done
[ -f "$folder/Vantrel/QuickBattle.json" ] || { echo "A tap on \"Quick Fight\" did nothing."; exit 1; }
if grep -qE '^[0-9:]+ (Error|Exception):' "$log"; then cat "$log"; echo "The game logged an error."; exit 1; fi
if grep -q "no longer hears" "$log"; then cat "$log"; echo "The window's library stopped hearing the presses."; exit 1; fi
echo "The title, the tutorial offer and the main menu each answered a tap, and the window's library saw a held press."
