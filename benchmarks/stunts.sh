#!/usr/bin/env bash
# Beats every speed camera and every jump ramp in the fastest car without upgrades.
# Usage: stunts.sh [LEVEL], from 0 to 4; without one the last, which asks most.
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/common.sh
[ -n "${KERBSIDE_BUILT:-}" ] || build tools/Kerbside.Playtest

level=${1:-4}

beat() {
    cat <<PLAY
wait 6
drive $1 $3
expect pref.$2Level$3 == $((level + 1))
until active("$4") within 8
wait 0.5
press Enter
PLAY
}

{
    echo 'until UIManagerMenu.Instance.currentMenu == "Garage"'
    echo 'set pref.CurrentCarID "230"'
    printf "set pref.SpeedCameraLevel%s $level\n" {0..9}
    printf "set pref.JumpXLevel%s $level\n" {0..9}
    echo 'call UIManagerMenu.Instance.NoTrafficButton'
    echo 'until scene == "GameScene"'
    for number in {0..9}; do
        beat camera SpeedCamera "$number" SpeedCapturedContinueButton
        beat ramp JumpX "$number" FinishedContinueButton
    done
} | play_input
