#!/usr/bin/env bash
# The last win of a level is still there after a restart, and has opened the next level in the menu and in the map.
set -euo pipefail
source tools/common.sh
folder=$(mktemp -d)
trap 'rm -rf "$folder"' EXIT

play_input --save "$folder" <<'PLAY'
garage
set pref.ParkourLevel0 1
set pref.ParkourLevel2 1
mission Parkour/0/1
win event
PLAY

play_input --save "$folder" <<'PLAY'
garage
expect pref.ParkourLevel1 == 1
expect pref.Cash >= 20000
call UIManagerMenu.Instance.LaunchChallenge ChallengeCatalog.All[18]
until ChallengeLaunchService.ActiveMission.Id == "Parkour/1/0"
PLAY
