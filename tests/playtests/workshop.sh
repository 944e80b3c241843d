#!/usr/bin/env bash
# Each customisation is bought by clicking and charged once; then the car wears it in the garage, after a restart and on the road.
set -euo pipefail
source tools/common.sh
save=$(mktemp -d)
trap 'rm -rf "$save"' EXIT

# Buys what is on show, and expects that balance afterwards however often yes is pressed.
buy() {
    cat <<PLAY
tap BuyCustomizationButton
wait 0.1
tap ConfirmYesButton
call UIManagerMenu.Instance.ApplyChanges
expect pref.Cash == $1
PLAY
}

paint() {
    printf '%s\n' "tap $1" "wait 0.1" "tap $2"
    buy "$3"
    echo "wait 0.1"
}

# Blue body, yellow hood, white roof, red rims, green calipers, pink underglow, violet interior, and a vinyl.
wears_it_all() {
    cat <<'PLAY'
expect TheManager.carMainMaterial.Color.B > 0.85
expect TheManager.carMainMaterial.Color.R < 0.15
expect TheManager.carMainMaterial.Glossiness < 0.1
expect TheManager.hoodMat.Color.G > 0.75
expect TheManager.hoodMat.Color.B < 0.15
expect TheManager.roofMat.Color.B > 0.9
expect TheManager.roofMat.Color.R > 0.9
expect TheManager.rimMat.Color.G < 0.15
expect TheManager.caliperMat.Color.R < 0.1
expect TheManager.interiorPaintMat.Color.B > 0.8
expect TheManager.carLedMat.Color.R > 0.9
expect CarProperties.ledProjector.Owner.IsActive
expect TheManager.carMainMaterial.Values.textures[0].Value.Width > 1
expect StockCarProperties.rimsFirst[0].Name == "020(Clone)"
expect RimSizeInstance.sizePivot.LocalScale.Y > 1.05
expect TheManager.carController.frontLeft.Camber == 20
expect TheManager.carController.frontLeft.SuspensionDistance < 0.081
PLAY
}

play_input --save "$save" <<PLAY
set pref.BirthYear 1990
set pref.Cash 20000
garage
wait 1
tap CustomizeButton
wait 0.1
tap PaintMainButton
wait 0.1
tap PaintFullButton
wait 0.1
tap Swatch9
drag SoftnessSlider -300 0
$(buy 18000)
wait 0.1
$(paint PaintHoodButton Swatch5 17000)
$(paint PaintRoofButton Swatch0 16000)
$(paint PaintRimsButton Swatch3 15000)
$(paint PaintCaliperButton Swatch7 14200)
tap CustomizeBackButton
wait 0.1
$(paint LedButton Swatch12 13400)
$(paint InteriorsButton Swatch11 11400)
tap RimsButton
wait 0.1
expect shows("INSTALLED")
tap SelectorDownButton
tap RimSizeUp
tap RimSizeUp
$(buy 9400)
wait 0.1
tap TuningStanceButton
wait 0.1
drag CamberSlider 200 0
drag HeightSlider -300 0
$(buy 6400)
wait 0.1
tap VinylsMainButton
wait 0.1
$(paint VinylsColorfulButton SelectorDownButton 3900)
expect pref.010CurrentVinylType == "Colorful"
$(wears_it_all)
PLAY

play_input --save "$save" <<PLAY
garage
expect pref.Cash == 3900
$(wears_it_all)
call UIManagerMenu.Instance.NoTrafficButton
until scene == "GameScene"
wait 1
$(wears_it_all)
PLAY
