#!/usr/bin/env bash
# Opens the real window and clicks a button in it with the real mouse. Needs a display; ./test gives it one.
set -euo pipefail
cd "$(dirname "$0")/.."

data=$(mktemp -d)
./play --scene Showcase --data-dir "$data" &
game=$!
trap 'kill "$game" 2> /dev/null; wait "$game" || true; rm -rf "$data"' EXIT

window=$(timeout 120 xdotool search --sync --onlyvisible --name '^Tangloo$' | head -n 1)
for _ in $(seq 60); do
  eval "$(xdotool getwindowgeometry --shell "$window")"
  # The button's centre is 300 of the screen's 1920 pixels above the bottom.
  xdotool mousemove --window "$window" $((WIDTH / 2)) $((HEIGHT * 1620 / 1920)) sleep 0.2 mousedown 1 sleep 0.2 mouseup 1 sleep 0.3
  if grep -qs "Showcase tapped" "$data/game.log"; then
    echo "The window answers the mouse."
    exit 0
  fi
done

echo "The window did not answer the mouse." >&2
exit 1
