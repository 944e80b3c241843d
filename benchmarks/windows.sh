#!/usr/bin/env bash
# The Windows build, played under wine on a virtual screen. It publishes the game and the playtest tool for win-x64,
# starts the game as a first-time player would, waits for its save under %LOCALAPPDATA%, takes a picture of the garage
# and closes the window; then plays windows.play from launch through the garage into a drive, with a picture of each.
# The pictures go to artifacts/windows/pictures. On Debian it first installs wine and what the virtual screen needs.
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/common.sh

packages=(wine wine64 xvfb xdotool imagemagick libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxrandr2
    libxrender1 libxinerama1 libxcomposite1 libxxf86vm1)
out="$PWD/artifacts/windows"
pictures="$out/pictures"
# Under wine the runtime stops with an internal error unless the code that it writes may be run where it was written.
export DOTNET_EnableWriteXorExecute=0 WINEDEBUG=-all WINEPREFIX="$out/prefix"

install_packages() {
    command -v apt-get >/dev/null || return 0
    dpkg --status "${packages[@]}" >/dev/null 2>&1 && return 0
    local sudo=""
    [ "$(id -u)" = 0 ] || sudo=sudo
    echo "Installing ${packages[*]}"
    $sudo apt-get update -qq
    $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${packages[@]}" >/dev/null
}

# Builds in folders of its own, so that the Linux build beside it stays as it was.
publish() {
    local log
    log=$(dotnet publish "$1" --configuration Release --runtime win-x64 --self-contained --output "$2" \
        -p:AppendRuntimeIdentifierToOutputPath=true --verbosity quiet --nologo 2>&1) || fail "$log"
}

# Ends whatever still runs in the prefix, then fails.
give_up() {
    wineserver -k 2>/dev/null || true
    fail "$@"
}

# Pictures the window once a second until three in a row differ in under 1 % of their pixels, as when the splash has
# faded and the garage stands at rest; false after 30 s.
picture_when_still() {
    local window=$1 picture=$2 previous="$out/previous.png" still=0 changed
    for _ in $(seq 30); do
        import -window "$window" "$picture"
        if [ -f "$previous" ]; then
            changed=$(compare -metric AE -fuzz 3% "$previous" "$picture" null: 2>&1 | cut -d' ' -f1 || true)
            if [ "${changed%.*}" -lt $(( $(identify -format '%w*%h' "$picture") / 100 )) ]; then
                still=$(( still + 1 ))
            else
                still=0
            fi
            [ "$still" -lt 2 ] || { rm "$previous"; return 0; }
        fi
        cp "$picture" "$previous"
        sleep 1
    done
    rm -f "$previous"
    return 1
}

# Seconds since the stage began, for the report.
took() {
    echo "$(( SECONDS - began )) s"
}

began=$SECONDS
install_packages
command -v wine >/dev/null || fail "The Windows build is played under wine, which is not installed."
rm -rf "$out/game" "$out/playtest" "$pictures" "$WINEPREFIX"
publish src/Kerbside.Desktop "$out/game"
publish tools/Kerbside.Playtest "$out/playtest"
echo "ok    published the game and the playtest tool for win-x64 ($(took))"

unset DISPLAY WAYLAND_DISPLAY
ensure_display
began=$SECONDS
# Left to itself a fresh prefix offers to download wine's own runtimes, which the game does not use. Only while the
# prefix is made: wine also loads the game's assemblies through one of them.
WINEDLLOVERRIDES="mscoree,mshtml=" wineboot --init >"$out/wineboot.log" 2>&1 ||
    fail "wine could not make a prefix: $(tail -5 "$out/wineboot.log")"
wineserver --wait
# A crash then ends the program with its report in the log, instead of waiting on a dialog that nobody sees.
wine reg add 'HKCU\Software\Wine\WineDbg' /v ShowCrashDialog /t REG_DWORD /d 0 /f >/dev/null 2>&1
local_app_data=$(wine cmd /c 'echo %LOCALAPPDATA%' 2>/dev/null | tr -d '\r')
save="$(winepath --unix "$local_app_data" 2>/dev/null)/Kerbside/save.json"
echo "ok    made a fresh wine prefix; %LOCALAPPDATA% is $local_app_data ($(took))"

began=$SECONDS
mkdir -p "$pictures"
wine "$out/game/Kerbside.Desktop.exe" >"$out/game.log" 2>&1 &
game=$!
for _ in $(seq 600); do
    grep -qs GameStatus "$save" && break
    kill -0 "$game" 2>/dev/null || give_up "The game ended before it reached the garage: $(tail -5 "$out/game.log")"
    sleep 0.2
done
grep -qs GameStatus "$save" || give_up "The game wrote no save under %LOCALAPPDATA% within 2 minutes."
echo "ok    the game reached the garage and saved to $local_app_data\\Kerbside\\save.json ($(took))"
window=$(xdotool search --name '^Kerbside$' | head -1)
geometry=$(xdotool getwindowgeometry "$window" | sed -n 's/ *Geometry: //p')
picture_when_still "$window" "$pictures/windows-first-garage.png" ||
    give_up "The garage did not come to rest within 30 s; the last picture is windows-first-garage.png."
echo "ok    its window is $geometry; a picture of the garage is windows-first-garage.png"
# Without /f this asks the window to close, as its close button would.
wine taskkill /im Kerbside.Desktop.exe >/dev/null 2>&1 || give_up "The game's window could not be asked to close."
status=0
wait "$game" || status=$?
[ "$status" = 0 ] || give_up "Asked to close, the game exited with $status: $(tail -5 "$out/game.log")"
grep -q '"CurrentGraphicsLevel"' "$save" || give_up "After closing, the save lacks the first run's settings."
echo "ok    asked to close, it exited with 0 and left its save in place ($(took))"

began=$SECONDS
log="$out/playtest.log"
# What the playtest prints goes on the screen; wine's and the sound library's complaints go to the log.
wine "$out/playtest/Kerbside.Playtest.exe" --window --out "$pictures" benchmarks/windows.play 2>"$log" |
    sed 's/^/      /' || give_up "The playtest failed under wine: $(grep -v -e '^ALSA lib' "$log" | tail -3)"
echo "ok    windows.play went from launch through the garage into a drive ($(took))"
wineserver --wait
echo "Pictures: $(cd "$pictures" && echo *.png) in $pictures"
echo "All held, in $SECONDS s."
