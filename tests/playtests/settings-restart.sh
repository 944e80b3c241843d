#!/usr/bin/env bash
# Every setting of the garage acts at once, is shown again after a restart, and then holds on the road.
set -euo pipefail
source tools/common.sh
folder=$(mktemp -d)
trap 'rm -rf "$folder"' EXIT

play_input --save "$folder" <<'PLAY'
set pref.BirthYear 1990
set Machine.MemoryMegabytes 6000
garage
expect pref.CurrentGraphicsLevel == 3
expect Lighting.Fog
wait 1
tap SettingsButton
wait 0.6
tap MPH_Toggle
tap SettingsControlsButton
wait 0.6
tap Steering
tap ManuelShiftingToggle
drag CameraSensitivitySlider 300 0
tap SettingsGraphicsButton
wait 0.6
tap GraphicsLevel1
expect Quality.Index == 0
expect not UIManagerMenu.Instance.mainCamera.Bloom.Enabled
expect not Lighting.Fog
drag FOWSlider 300 0
press 4
wait 0.6
tap Off_Toggle
expect SoundListener.MasterVolume == 0
drag EffectSlider 300 0
drag RadioSlider -300 0
drag TrafficSlider -300 0
expect SoundListener.EffectsVolume == 1
expect SoundListener.MusicVolume == 0
expect SoundListener.TrafficVolume == 0
PLAY

play_input --save "$folder" <<'PLAY'
garage
expect Quality.Index == 0
expect SoundListener.MasterVolume == 0
wait 1
tap SettingsButton
wait 0.6
expect UIManagerMenu.Instance.graphicsLowSelected.Shown
expect not UIManagerMenu.Instance.graphicsHighSelected.Shown
press 4
wait 0.6
expect shows("100%")
tap On_Toggle
expect SoundListener.MasterVolume == 1
press Backspace
call UIManagerMenu.Instance.NoTrafficButton
until scene == "GameScene"
wait 2
expect active("SteeringParent")
expect active("Plus-Button-Gear")
expect shows("MPH")
expect not GameManager.currentCarController.automaticGear
expect TheManager.carCamera.OrbitSpeedX == 20
expect TheManager.carCamera.MinFieldOfView > GameSettings.fovBase.Item1
expect SoundListener.MusicVolume == 0
expect SoundListener.TrafficVolume == 0
expect Quality.Index == 0
PLAY
