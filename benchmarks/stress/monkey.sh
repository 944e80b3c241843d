#!/usr/bin/env bash
# Random taps and keys for well over ten minutes on each of 20 seeds, rich and poor, with and without the services. The monkey
# is set down in one corner of the game after another; each time it must find its own way back to the garage, and no balance
# may be negative. Prints where it spent its seconds. Usage: monkey.sh [SEED...]
set -euo pipefail
cd "$(dirname "$0")/../.."
source tools/common.sh
[ -n "${KERBSIDE_BUILT:-}" ] || build tools/Kerbside.Playtest

# The arguments are the lines that lead from the garage to the place.
visit() {
    printf '%s\n' 'wait 1' "$@" 'monkey 60' 'monkey until scene == "GameScene"' 'monkey until scene == "MenuScene"' \
        'expect pref.Cash >= 0' 'expect pref.Diamond >= 0'
}

# It takes the monkey to close an ad on the way.
visit_by_road() {
    visit "call UIManagerMenu.Instance.$1" 'monkey until scene == "GameScene"' 'wait 1' "${@:2}"
}

tour() {
    local seed=$1 game=UIManagerGamePlay.Instance types=(TimeTrial Parkour SprintRace DriftExtreme) ends=(Finished Failed)
    local gates=("-760 4 -438 270" "760 4 38 90" "362 4 760 0") regions=("-1470 -858" "1452 80" "202 1445")
    local police_ends=(Busted Escaped) wealth=$((seed / 2 % 2 * 9000000)) services=(off on)
    printf '%s\n' "services ${services[seed % 2]}" 'until scene == "MenuScene"' \
        "set pref.Cash $wealth" "set pref.Diamond $((wealth / 1000))"
    visit "mission ${types[seed / 4 % 4]}/$((seed % 5))/$((seed % 3))"
    visit 'call UIManagerMenu.Instance.CustomizeButton'
    visit_by_road FreeroamButton "teleport event $((seed % 9))"
    visit_by_road FreeroamButton "teleport event $((seed * 5 % 9))" 'wait 1' "call $game.StartEvent" 'wait 14' \
        "call $game.${ends[seed / 3 % 2]}Event"
    visit_by_road FreeroamButton 'beside EnvironmentManagerGame.Instance.club1ExitPosition 3 3.5 90' 'wait 1' 'press F'
    visit_by_road NoTrafficButton 'beside HitchhikerController.Owner 5 3 -30' 'wait 1' 'press J'
    visit_by_road NoTrafficButton 'press P'
    visit_by_road WantedButton 'wait 3'
    visit_by_road WantedButton "teleport event $((seed * 7 % 9))" 'wait 3' "call $game.Police${police_ends[seed / 3 % 2]}"
    visit_by_road NoTrafficButton "place ${gates[seed % 3]}" "drive to ${regions[seed % 3]} within 150"
}

add_up() {
    grep -oP '[\w:]+=\d+' | awk -F= '{ sum[$1] += $2 } END { for (place in sum) print place "=" sum[place] }' | sort | xargs
}

one_seed() {
    local outcome
    if outcome=$(tour "$1" | play_input --seed "$1" 2>&1); then
        echo "ok    seed $1: $(add_up <<<"$outcome")"
    else
        printf 'FAIL  seed %s\n%s\n' "$1" "$(grep -v "^the monkey's" <<<"$outcome")"
        return 1
    fi
}

export -f visit visit_by_road tour add_up
if [ $# -gt 0 ]; then printf '%s\n' "$@"; else seq 20; fi | in_parallel one_seed
