#!/usr/bin/env bash
# The real program: without a display it says so; with one it opens its window, and a signal ends it with the save written.
# Without a sound card it says so in one plain line, and nothing else.
set -euo pipefail
source tools/common.sh
game=(dotnet src/Kerbside.Desktop/bin/Release/net10.0/Kerbside.Desktop.dll)
XDG_DATA_HOME=$(mktemp -d)
export XDG_DATA_HOME
save="$XDG_DATA_HOME/Kerbside/save.json"
[ "$(uname)" = Linux ] || exit 0

if complaint=$(env -u DISPLAY -u WAYLAND_DISPLAY -u XDG_RUNTIME_DIR "${game[@]}" 2>&1); then
    fail "it exited with 0 although there is no display"
fi
[ "$complaint" = "Kerbside needs a display, and none could be opened." ] || fail "without a display it said: $complaint"

ensure_display
mkdir "$(dirname "$save")"
echo "not a save" >"$save"
"${game[@]}" 2>"$XDG_DATA_HOME/said" &
running=$!
for _ in $(seq 600); do
    grep -qs GameStatus "$save" && break
    sleep 0.2
done
geometry=$(xdotool search --name '^Kerbside$' getwindowgeometry)
kill -TERM "$running"
wait "$running" || fail "it exited with $? on a termination signal"

[[ $geometry == *1280x720* ]] || fail "the window is not 1280x720: $geometry"
grep -q GameStatus "$save" || fail "it never reached the garage"
grep -qr "not a save" "$XDG_DATA_HOME" || fail "the damaged save was not kept"
said=$(grep -v "damaged and is set aside" "$XDG_DATA_HOME/said" || true)
[ -z "$said" ] || [ "$said" = "There is no sound device, so the game plays without sound." ] ||
    fail "it printed more than the one line for want of sound: $said"
rm -r "$XDG_DATA_HOME"
