#!/usr/bin/env bash
# Twenty trips between garage and road, drawn. Heap and resident memory should stay within 10 % of the second trip's.
set -euo pipefail
cd "$(dirname "$0")/../.."
source tools/common.sh
build tools/Kerbside.Playtest

for trip in $(seq 20); do
    cat <<PLAY
until scene == "MenuScene"
wait 0.5
call UIManagerMenu.Instance.FreeroamButton
until scene == "GameScene"
wait 0.5
drive roam 2
say "trip $trip"
print stats.heapMb stats.rssMb
call UIManagerGamePlay.Instance.BackToGarageButton
PLAY
done | play_input --window
