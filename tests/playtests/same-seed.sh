#!/usr/bin/env bash
# The same script and seed give the same run, down to where a drive through traffic ends; another seed gives another.
set -euo pipefail
source tools/common.sh

drive() {
    play_input --seed "$1" <<'PLAY'
launch Freeroam
wait 2
drive roam 30
print car.x car.z car.speed
PLAY
}

first=$(drive 7)
[ "$first" = "$(drive 7)" ] || fail "the same seed gave two different runs"
[ "$first" != "$(drive 8)" ] || fail "the seed makes no difference"
