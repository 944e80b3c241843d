#!/usr/bin/env bash
# Random taps and keys for at least ten minutes on each of 20 seeds, rich and poor, with and without the services. The monkey
# is set down in one corner of the game after another; each time it must find its own way back to the garage, and no
# balance may be negative. Prints where it spent its seconds. Usage: monkey.sh [SEED...]
set -euo pipefail
cd "$(dirname "$0")/../.."
source tools/common.sh
[ -n "${KERBSIDE_BUILT:-}" ] || build tools/Kerbside.Playtest

# Each argument is a line that leads from the garage to the place.
visit() {
    printf '%s\n' 'wait 1' "$@" 'monkey 60' 'monkey until scene == "GameScene"' 'monkey until scene == "MenuScene"' \
        'expect pref.Cash >= 0' 'expect pref.Diamond >= 0'
}

visit_by_road() {
    visit "call UIManagerMenu.Instance.$1" 'monkey until scene == "GameScene"' 'wait 1' "${@:2}"
}

tour() {
    local seed=$1 types=(TimeTrial Parkour SprintRace DriftExtreme)
    local regions=("place -760 4 -438 270;drive to -1470 -858" "place 760 4 38 90;drive to 1452 80" "place 362 4 760 0;drive to 202 1445")
    visit "mission ${types[seed % 4]}/$((seed % 5))/$((seed % 3))"
    visit 'call UIManagerMenu.Instance.CustomizeButton'
    visit_by_road FreeroamButton "teleport event $((seed % 12))" 'wait 1' 'press Enter'
    visit_by_road FreeroamButton "teleport event $((seed * 5 % 12))" 'wait 1' 'call UIManagerGamePlay.Instance.StartEvent' \
        'monkey 15' "call UIManagerGamePlay.Instance.$( ((seed % 2)) && echo Finished || echo Failed)Event"
    visit_by_road FreeroamButton 'beside EnvironmentManagerGame.Instance.club1ExitPosition 3 3.5 90' 'wait 1' 'press F'
    visit_by_road NoTrafficButton 'beside HitchhikerController.Owner 5 3 -30' 'wait 1' 'press J'
    visit_by_road NoTrafficButton 'press P'
    visit_by_road WantedButton 'wait 5'
    visit_by_road FreeroamButton "drive camera $((seed % 10))"
    visit_by_road NoTrafficButton "$(tr ';' '\n' <<<"${regions[seed % 3]}")"
}

one_seed() {
    local services=off wealth=0 outcome
    (($1 % 2)) && services=on
    (($1 / 2 % 2)) && wealth=9000000
    outcome=$({
        printf '%s\n' "services $services" 'until scene == "MenuScene"' "set pref.Cash $wealth" "set pref.Diamond $((wealth / 1000))"
        tour "$1"
    } | tee /tmp/r4-seed$1.play | play_input --seed "$1" 2>&1) || { printf 'FAIL  seed %s\n%s\n' "$1" "$(grep -v "^the monkey's" <<<"$outcome")"; return 1; }
    echo "ok    seed $1:$(add_up <<<"$outcome")"
}

add_up() {
    grep -oP '[\w:]+=\d+' | awk -F= '{ sum[$1] += $2 } END { for (place in sum) print place "=" sum[place] }' | sort | sed 's/^/ /' | tr -d '\n'
}

export -f visit visit_by_road tour add_up
if [ $# -gt 0 ]; then printf '%s\n' "$@"; else seq 20; fi | in_parallel one_seed
