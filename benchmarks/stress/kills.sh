#!/usr/bin/env bash
# Kills the game at 100 random moments of play while it earns money. Each time the save must load, undamaged, and hold at
# least what the player had two seconds before.
set -euo pipefail
cd "$(dirname "$0")/../.."
source tools/common.sh
[ -n "${KERBSIDE_BUILT:-}" ] || build tools/Kerbside.Playtest

one_kill() {
    local folder earlier
    folder=$(mktemp -d)
    {
        echo 'until scene == "MenuScene"'
        echo 'realtime'
        echo 'call UIManagerMenu.Instance.FreeroamButton'
        for _ in $(seq 600); do printf 'call Preferences.AddInt "Cash" 1\nprint pref.Cash\nwait 0.1\n'; done
    } >"$folder/earn.play"
    dotnet tools/Kerbside.Playtest/bin/Release/net10.0/Kerbside.Playtest.dll --save "$folder" "$folder/earn.play" >"$folder/log" &
    until [ -s "$folder/log" ]; do sleep 0.1; done
    sleep "$((RANDOM % 6)).$((RANDOM % 1000))"
    earlier=$(tail -n 1 "$folder/log" | tr -dc 0-9)
    sleep 2
    { kill -KILL $! && wait $!; } 2>/dev/null
    outcome=$(echo "expect pref.Cash >= $earlier" | play_input --save "$folder" 2>&1)
    rm -r "$folder"
    [ -z "$outcome" ] && echo "ok    kill $1" || { echo "FAIL  kill $1: $outcome"; return 1; }
}

seq 100 | in_parallel one_kill
