#!/usr/bin/env bash
# Gives each key of the save in turn a wrong kind, a huge, negative or not-a-number value and an unknown id. The garage must
# open every time and the car must drive and steer. Usage: bad-keys.sh [KEY...]
set -euo pipefail
cd "$(dirname "$0")/../.."
source tools/common.sh
[ -n "${KERBSIDE_BUILT:-}" ] || build tools/Kerbside.Playtest

texts_in() {
    grep -ohP 'const string \w+ = "\K[^"]+' "$@"
}

all_keys() {
    texts_in src/Kerbside.Game/Core/Names/PrefKeys.cs
    grep -hP 'Key = "' src/Kerbside.Game/Core/Settings/GameSettings.cs src/Kerbside.Simulation/Services/Local/*.cs | texts_in
    texts_in src/Kerbside.Game/Core/Names/CarKeys.cs | sed 's/^/010/'
    printf '%s\n' 010 000_character MasterVolumeMuted {TimeTrial,Parkour,DriftX,SprintRace,SprintRaces,SpeedCamera,JumpX}Level0
}

one_key() {
    local outcome value
    outcome=$({
        echo 'until scene == "MenuScene"'
        for value in 2147483647 -2147483648 3.0e38 -3.0e38 NaN '"../999"'; do
            cat <<PLAY
say "with a value of ${value//\"/}"
set pref.$1 $value
open "Boot"
until scene == "MenuScene"
wait 1
call UIManagerMenu.Instance.NoTrafficButton
until scene == "GameScene"
wait 1
hold W
until car.speed > 20 within 6
hold D
wait 1
expect car.heading > 5
expect car.heading < 180
release D
release W
PLAY
        done
    } | play_input 2>&1) && echo "ok    $1" || { printf 'FAIL  %s\n%s\n' "$1" "$(tail -n 8 <<<"$outcome")"; return 1; }
}

if [ $# -gt 0 ]; then printf '%s\n' "$@"; else all_keys; fi | in_parallel one_key
