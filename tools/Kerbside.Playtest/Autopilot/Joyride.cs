/*
 * Drives a car on randomly picked keys for a given time and prints what it measured. Run chooses
 * the keys for one spell and hands Watch to the session as the condition to wait for, and Watch
 * does the measuring on each check. A fall through the ground throws, which ends the run before
 * the summary is printed.
 */
using Kerbside.Assets.Map;
using Kerbside.Game.Core;
using Kerbside.Playtest.Hands;
using Kerbside.Playtest.Scripting;
using Kerbside.Simulation.Driving;

namespace Kerbside.Playtest.Autopilot;

/// <summary>Drives with the keys and no plan, over kerbs and into walls, and prints how the car and its camera bore it.</summary>
public sealed class Joyride(Session session, CarController car)
{
    private const float DeepestDrop = 60f;
    private const float LensRadius = 0.12f;

    /// <summary>
    /// Plain W fills half the entries, to weight the pick towards driving straight on.
    /// </summary>
    private static readonly Key[][] Whims =
    [
        [Key.W], [Key.W], [Key.W], [Key.W], [Key.W, Key.A], [Key.W, Key.D], [Key.W, Key.A, Key.Space], [Key.W, Key.D, Key.Space],
    ];

    private readonly KeyHand hands = new();
    private readonly List<Collider> touched = [];
    private int frames;
    private int framesInWalls;
    private int overturns;
    private float metres;

    public void Run(float seconds)
    {
        for (float end = session.Seconds + seconds; session.Seconds < end;)
        {
            // An Up.Y below 0.3 means tipped more than about 72 degrees. This case wins over being
            // blocked, since reversing cannot right a car.
            bool overturned = car.Owner.Up.Y < 0.3f && car.Speed < 5;
            bool blocked = car.Speed < 3 && car.Direction > 0 && car.Throttle > 0;
            Key[] keys = overturned ? [Key.R] : blocked ? [Key.S, Key.A] : Chance.Pick(Whims);
            overturns += overturned ? 1 : 0;
            hands.HoldOnly(keys);
            // Steering spells are kept short, but backing out also holds two keys and needs the
            // full 1.5 seconds.
            session.RunUntil(Watch, keys.Length == 1 || blocked ? 1.5f : Chance.Range(0.2f, 0.8f));
        }

        hands.HoldOnly();
        Console.WriteLine($"{metres:0} m, {overturns} overturns, camera in a wall for {framesInWalls} of {frames} frames");
    }

    /// <summary>
    /// Returns false each time, so that only the time limit ends a spell.
    /// </summary>
    private bool Watch()
    {
        Vector3 place = car.Owner.Position;
        // Being below the landscape is not enough to fail: there must also be nothing under the
        // car to stand on.
        if (place.Y < Landscape.Height(place.XZ())
            && !Rays.Cast(place + Vector3.UnitY, -Vector3.UnitY, DeepestDrop, out _, ignore: car.Body))
        {
            throw new PlaytestFailure($"expected the car to stay above ground, but it fell through at {place:0}");
        }

        touched.Clear();
        Rays.OverlapSphere(GameManager.currentCamera!.Owner.Position, LensRadius, Layers.Mask(Layers.Default), touched);
        framesInWalls += touched.Exists(wall => wall is not CapsuleCollider) ? 1 : 0;
        metres += car.Body.Velocity.Length() * Session.FrameSeconds;
        frames++;
        return false;
    }
}
