#!/usr/bin/env bash
# Opens the game itself, as ./play does, in a virtual screen (1280x720 unless given) on a throwaway data folder. It must
# still be running when it is stopped, must have logged no error, and its window must fit on the screen.
set -uo pipefail
cd "$(dirname "$0")/.."
seconds=${1:-12}
screen=${2:-1280x720}
folder=$(mktemp -d)

# The server picks a free display itself and says which, as the tool's windows do.
exec 3< <(Xvfb -displayfd 1 -screen 0 "${screen}x24" -nolisten tcp 2>/dev/null)
server=$!
trap 'kill $server 2>/dev/null; rm -rf "$folder"' EXIT
read -r -t 20 display <&3 || { echo "Xvfb did not start."; exit 1; }

DISPLAY=:$display XDG_DATA_HOME=$folder timeout -s TERM "$seconds" dotnet artifacts/bin/Vantrel.Desktop/release/Vantrel.Desktop.dll
status=$?
log=$folder/Vantrel/Log.txt
[ -f "$log" ] && cat "$log"

if [ $status != 124 ]; then echo "The game stopped by itself after less than $seconds seconds, with status $status." && exit 1; fi
if [ ! -f "$log" ]; then echo "The game wrote no log." && exit 1; fi
if grep -qE '^[0-9:]+ (Error|Exception):' "$log"; then echo "The game logged an error." && exit 1; fi
read -r width height < <(sed -nE 's/.*The window is ([0-9]+)x([0-9]+),.*/\1 \2/p' "$log")
if [ -z "${width:-}" ] || [ "$width" -gt "${screen%x*}" ] || [ "$height" -gt "${screen#*x}" ]; then
  echo "The window (${width:-?}x${height:-?}) does not fit on the screen ($screen)." && exit 1
fi
echo "The game ran for $seconds seconds in a ${width}x$height window on a $screen screen."
