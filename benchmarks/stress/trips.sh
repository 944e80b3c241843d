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
drive roam 1
figure "trip $trip, heap (MB)" stats.heapMb
figure "trip $trip, resident (MB)" stats.rssMb
call UIManagerGamePlay.Instance.BackToGarageButton
PLAY
done | play_input --window | awk '
    { print }
    $2 == "2," { second[$3] = $NF }
    $2 == "20," { growth[$3] = 100 * ($NF / second[$3] - 1) }
    END { for (kind in growth) printf "%s grew by %.1f %%, at most 10: %s\n", kind, growth[kind], growth[kind] <= 10 ? "ok" : "MISSED" }'
