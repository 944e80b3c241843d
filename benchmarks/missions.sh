#!/usr/bin/env bash
# The autopilot wins all 60 missions, in traffic, with a player's controls and a player's right to try again. The first two
# levels and every parkour are driven in the first car, the others in one that the winnings so far can buy. Before each race
# it waits once at the start, to see that all four opponents come home. Usage: missions.sh [SEED [EVENT_TYPE...]]
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/common.sh
[ -n "${KERBSIDE_BUILT:-}" ] || build tools/Kerbside.Playtest

one_event() {
    local seed=$1 type=$2 number=$3 cars=(010 010 090 120 160) level
    [ "$type" = Parkour ] && cars=(010 010 010 010 010)
    for level in 0 1 2 3 4; do
        [ "$type" = SprintRace ] && visit "$type/$level/$number" "${cars[level]}" "$(watch_opponents "$type/$level/$number")"
        visit "$type/$level/$number" "${cars[level]}" "win event in 6"
    done | play_input --seed "$seed"
}

visit() {
    cat <<PLAY
until scene == "MenuScene"
wait 1
set pref.CurrentCarID "$2"
mission $1
$3
call ChallengeLaunchService.ReturnToMenu
PLAY
}

watch_opponents() {
    cat <<PLAY
until UIManagerGamePlay.Instance.finishList.Count == 4 within 300
say "$1: the first and the last opponent"
print UIManagerGamePlay.Instance.finishListTimes[0] UIManagerGamePlay.Instance.finishListTimes[3]
PLAY
}

export -f visit watch_opponents
seed=${1:-1}
types=("${@:2}")
[ ${#types[@]} -gt 0 ] || types=(TimeTrial Parkour SprintRace DriftExtreme)
for type in "${types[@]}"; do printf "$seed $type %s\n" 0 1 2; done | in_parallel one_event
