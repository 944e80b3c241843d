/*
 * Puts the shared state of the player's car and the coming drive back to its launch values, as one
 * step of GameStatics.Reset. The values must equal those the fields start with, so a changed
 * starting value has to be changed here too.
 */
namespace Kerbside.Game.Core;

public static partial class TheManager
{
    /// <summary>Returns every static of this class to its value at launch.</summary>
    internal static void Reset()
    {
        currentCarID = currentRimID = currentTireSizeID = currentPlayerName = "";
        currentCarLevel = 0;
        theGameHour = 0f;
        trafficMode = false;
        currentEventParent = null;
        stockFrontPositionX = stockRearPositionX = 0f;
        appliedRenderScale = -1f;

        // Not every launch value is the type's default: this factor, the render scale of -1 above
        // and the blur switch below would be wrong if simply zeroed.
        softnessMultiplier = 0.92f;
        // Drops the references to the last car's materials.
        carMainMaterial = hoodMat = roofMat = interiorPaintMat = rimMat = caliperMat = carLedMat = null!;
        spoilerMat = windowMat = sideBackWindowMat = tireSideMat = brakeLightMat = diskMat = diskMatDiffuse = wheelsLOD = null;

        maxNosTank = lastFov = 0f;
        boosting = false;
        useBlurEffect = true;
        nitrousLight = null;

        currentEngineLevel = currentTransmissionLevel = currentTurboLevel = 0;
        currentTireLevel = currentSuspensionLevel = currentNitroLevel = 0;
        engineTorqueToSet = maxSpeedToSet = steerHelperToSet = currentOffroadAbility = gearDelayToSet = 0f;
        turboToSet = extraNosToSet = transmissionBarMultiplier = 0f;
        normalizedTorque = normalizedHandling = normalizedOffroad = currentWeight = 0f;
        currentDriveline = currentCarType = currentFuelType = "";
    }
}
