#!/usr/bin/env bash
# Random taps and keys for ten minutes on each of 20 seeds, rich and poor, with and without the services. Afterwards no
# balance may be negative, and the way back to the garage must be open. Usage: monkey.sh [FIRST_SEED LAST_SEED]
set -euo pipefail
cd "$(dirname "$0")/../.."
source tools/common.sh
build tools/Kerbside.Playtest

one_seed() {
    local services=off wealth=0 outcome
    (($1 % 2)) && services=on
    (($1 / 2 % 2)) && wealth=9000000
    outcome=$(play_input --seed "$1" 2>&1 <<PLAY
services $services
until scene == "MenuScene"
set pref.Cash $wealth
set pref.Diamond $((wealth / 1000))
$(for _ in $(seq 10); do printf 'monkey 60\nexpect pref.Cash >= 0\nexpect pref.Diamond >= 0\n'; done)
monkey until scene == "MenuScene" within 900
PLAY
    ) && echo "ok    seed $1" || { printf 'FAIL  seed %s\n%s\n' "$1" "$outcome"; return 1; }
}

seq "${1:-1}" "${2:-20}" | in_parallel one_seed
