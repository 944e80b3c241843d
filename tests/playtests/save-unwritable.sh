#!/usr/bin/env bash
# A save folder that cannot be written is told on screen in the garage and on the road while play goes on; the last good
# save stays whole, and the notice goes once a save works again. Arguments go to ./playtest: --shots takes pictures.
set -euo pipefail
source tools/common.sh
folder=$(mktemp -d)
aside=$(mktemp -d)
trap 'rm -rf "$folder" "$aside"' EXIT

play_input "$@" --save "$folder" <<'PLAY'
set pref.BirthYear 1990
garage
set pref.Cash 1000
PLAY
cp "$folder/save.json" "$aside/good.json"

# A file takes the folder's place, as a player's folder can become unwritable while the game runs.
block() {
    mv "$folder" "$aside/folder"
    # The game makes a missing folder again when it saves, and may do so before the file takes its place.
    until { echo "in the way" >"$folder"; } 2>/dev/null; do
        rm -rf "$folder"
    done
}

free() {
    cmp -s "$aside/folder/save.json" "$aside/good.json" || fail "the last good save was changed while it could not be written"
    rm "$folder"
    mv "$aside/folder" "$folder"
}

# The folder is blocked and freed by this script's reader of the game's output, and the game saves by the wall clock, so
# its frames keep to the wall clock too.
play_input "$@" --save "$folder" <<'PLAY' | while IFS= read -r line; do
realtime
garage
expect pref.Cash == 1000
say "block the folder"
set pref.Cash 2000
until shows("PROGRESS CANNOT BE SAVED") within 10
until shows("cannot be written to") within 5
wait 1
shot save-notice-garage
launch Freeroam
wait 2
expect shows("PROGRESS CANNOT BE SAVED")
hold W
wait 2
release W
shot save-notice-road
say "free the folder"
until not shows("PROGRESS CANNOT BE SAVED") within 30
expect pref.Cash == 2000
PLAY
    case "$line" in
        "block the folder") block ;;
        "free the folder") free ;;
        *) echo "$line" ;;
    esac
done

grep -q '"Cash": 2000' "$folder/save.json" || fail "what was played while the folder was blocked was not saved afterwards"
