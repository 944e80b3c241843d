/*
 * Builds two kinds of home, each with storeys on a plinth, a pitched roof set at the height
 * Storeys returns, a chimney and a solid body up to the eaves. A terrace fills its site and may
 * hold a shop. A villa stands back in its garden, in a frame of its own, with a garage on one side
 * and a drive down to the street. Both take their choices from the plot's Dice in sequence, so an
 * extra roll changes what follows.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>Homes under pitched roofs: the terraces of the old town and the villas of the suburbs.</summary>
public static class Houses
{
    private const float Storey = 3.1f;
    /// <summary>
    /// Sets how far back the villa stands and also the length of its drive, so the two move
    /// together.
    /// </summary>
    private const float FrontGarden = 8f;

    public static void Terraced(Plot plot, Site site)
    {
        Dice dice = plot.Dice;
        var style =
            new WallStyle(dice.Pick(Palette.Limewashes), Cladding.Shutters, Bay: 3f, Window: 0.36f, Sill: 0.24f, Lintel: 0.78f);
        // The roll is skipped off the street, so such a site uses one roll fewer from here on.
        bool shop = site.OnStreet && dice.Roll(0.45f);
        float firstFloor = shop ? ShopFronts.Height - 0.3f : 0.7f;
        plot.Plinth(site.Outline, new WallStyle(shop ? style.Color * 0.88f : Palette.Stone * 0.9f, Cladding.Brick), firstFloor);
        int storeys = dice.Range(2, 4) - (shop ? dice.Range(0, 2) : 0);
        float eaves = plot.Storeys(site.Outline, style, firstFloor, storeys, Storey, Reach.Far);
        float rise = dice.Range(2.8f, 4f);
        bool gableToStreet = dice.Roll(0.35f);
        // Turning the roof by 90 degrees swaps its sides, so they are swapped here first. A house
        // 6 wide and 10 deep gets a 10 by 6 roof, which covers the plan once turned.
        Vector2 roof = gableToStreet ? new Vector2(site.Depth, site.Width) : new Vector2(site.Width, site.Depth);
        plot.At(new Vector3(0f, eaves, site.Depth / 2f), gableToStreet ? 90f : 0f)
            .PitchedRoof(roof, rise, dice.Pick(Palette.Terracotta), style.Color, reach: Reach.Horizon);
        // Starts at the eaves inside the roof, and the extra 0.9 is what stands above the ridge.
        Chimney(plot, new Vector3(site.Width * 0.3f, eaves, site.Depth * 0.4f), rise + 0.9f, style.Color);
        plot.SolidBuilding(site.Width, site.Depth, eaves);
        if (shop)
        {
            ShopFronts.Around(plot, site);
        }
        else if (site.OnStreet)
        {
            int bays = (int)MathF.Round(site.Width / style.Bay);
            // Centres the door in the leftmost bay: 9 m in 3 bays gives -3.
            Door(plot.At(new Vector3((0.5f - (bays / 2f)) * site.Width / bays, 0f, 0f)), width: 1.5f, height: 3.1f);
            // The sill of the second storey, one Storey above the first: 0.7 + 3.1 * 1.24 = 4.54.
            FlowerBoxes(plot, site.Width / bays, bays, firstFloor + (Storey * (1f + style.Sill)));
        }
    }

    public static void Villa(Plot plot, Site site)
    {
        Dice dice = plot.Dice;
        var size = new Vector2(dice.Range(10f, 13f), dice.Range(8.5f, 10f));
        // The side that gets the garage. The house shifts 2.5 the other way to make room, and the
        // chimney, fence and tree use the opposite sign.
        int side = dice.Pick([-1, 1]);
        Plot house = plot.At(plot.OnGround(-side * 2.5f, FrontGarden) + (Vector3.UnitY * 0.2f));
        Cladding cladding = dice.Roll(0.7f) ? Cladding.Boards : Cladding.Shutters;
        var style = new WallStyle(dice.Pick(Palette.Sidings), cladding, Bay: size.X / 3f, Window: 0.38f, Sill: 0.3f);
        Color slates = dice.Pick(Palette.Slates);
        Vector2[] outline = Walls.Plan(size.X, size.Y);
        house.Plinth(outline, new WallStyle(Palette.Bricks[4], Cladding.Brick), 0.3f, Reach.Mid);
        float eaves = house.Storeys(outline, style, 0.3f, dice.Roll(0.65f) ? 2 : 1, Storey, Reach.Far);
        // The list repeats 0, so two picks in three give a plain gable.
        house.At(new Vector3(0f, eaves, size.Y / 2f))
            .PitchedRoof(size, rise: 3.2f, slates, style.Color, hip: dice.Pick([0f, 0f, 3.8f]));
        Chimney(house, new Vector3(-side * size.X * 0.25f, eaves, size.Y * 0.6f), 3.9f, Palette.Bricks[0]);
        house.SolidBuilding(size.X, size.Y, eaves);
        Porch(house, slates, style.Color);

        // Half the house plus half the garage's 4.6, so that their walls meet. This is in the
        // house's frame.
        float garageX = side * ((size.X / 2f) + 2.3f);
        Garage(house.At(new Vector3(garageX, 0f, 1f)), style, slates);
        // Takes off the house's shift to get back to the plot's frame: for a 12 m house with side
        // 1, 8.3 becomes 5.8.
        Garden(plot, site, garageX - (side * 2.5f), side);
    }

    private static void Porch(Plot house, Color slates, Color wall)
    {
        Door(house, width: 1.7f, height: 2.8f);
        house.At(new Vector3(0f, 3f, -0.9f), 90f).PitchedRoof(new Vector2(2f, 2.8f), rise: 1f, slates, wall, reach: Reach.Near);
        MeshBuilder pen = house.Paint(Reach.Near, Palette.Trim);
        // The posts run from -1 to 3, so they meet the porch roof and still reach the ground where
        // it falls away.
        pen.BothSides(() => pen.Box(new Vector3(1.5f, 1f, -1.7f), new Vector3(0.18f, 4f, 0.18f), BoxFaces.Sides));
        house.Light(new Vector3(0f, 2.6f, -1.5f), radius: 6f, Palette.Lamplight, intensity: 0.5f);
    }

    private static void Garage(Plot plot, WallStyle style, Color slates)
    {
        var size = new Vector3(4.6f, 2.9f, 6.5f);
        plot.Plinth(Walls.Plan(size.X, size.Z), style, size.Y, Reach.Mid);
        plot.At(new Vector3(0f, size.Y, size.Z / 2f), 90f)
            .PitchedRoof(new Vector2(size.Z, size.X), 1.4f, slates, style.Color, reach: Reach.Mid);
        plot.Paint(Reach.Near, Palette.Trim).Panel(new Vector3(0f, 0.9f, -0.04f), Vector3.UnitX * 3.5f, Vector3.UnitY * 2.9f);
        plot.SolidBuilding(size.X, size.Z, size.Y);
    }

    private static void Garden(Plot plot, Site site, float driveX, int side)
    {
        const float HalfDrive = 1.9f;
        // Runs from the street edge to 9.2, just past the garage front at FrontGarden + 1. Ground
        // height is read at these two ends, and the drive is straight between them.
        Rung[] drive = [.. ((float[])[0.2f, FrontGarden + 1.2f]).Select(z =>
            new Rung(Lifted(driveX - HalfDrive, z), Lifted(driveX + HalfDrive, z), 0f, HalfDrive * 2f, z))];
        Paving.Slabs.Pen(plot, Reach.Near).Ribbon(drive);

        (Vector3 from, Vector3 to) = (Lifted(-side * ((site.Width / 2f) - 0.5f), 1.6f), Lifted(driveX - (side * 3f), 1.6f));
        if (plot.Dice.Roll(0.65f))
        {
            plot.Pen(MapMaterials.Leaves, Reach.Near).Paint(Palette.Hedge).Beam(from, to, width: 0.9f, height: 1.9f);
        }
        else
        {
            Fences.Rails(plot, from, to, Palette.Trim);
        }

        Trees.AnyInGarden(plot.Dice)
            .Plant(plot, plot.OnGround(-side * ((site.Width / 2f) - 2.5f), 4.5f), plot.Dice.Range(0.65f, 0.95f));
        if (plot.Dice.Roll(0.25f))
        {
            plot.Put(ParkedCars.Any(plot.Dice), Lifted(driveX, 5.2f));
        }

        // Takes the ground's height at each point and adds 9 cm, which keeps paving from sinking
        // into it.
        Vector3 Lifted(float x, float z) => plot.OnGround(x, z) + (Vector3.UnitY * 0.09f);
    }

    private static void Door(Plot plot, float width, float height)
    {
        MeshBuilder pen = plot.Paint(Reach.Near, Palette.Trim);
        // The frame runs from -0.7 to height + 0.2, below floor level so that no gap opens at its
        // foot. The face against the wall is left out.
        pen.Box(new Vector3(0f, (height - 0.5f) / 2f, -0.05f), new Vector3(width + 0.4f, height + 0.9f, 0.1f),
            BoxFaces.All & ~BoxFaces.Front);
        pen.Paint(plot.Dice.Pick(Palette.Joinery), gloss: 0.3f);
        pen.Panel(new Vector3(0f, (height - 1f) / 2f, -0.13f), Vector3.UnitX * width, Vector3.UnitY * height);
        pen.Paint(Palette.Lamplight, nightGlow: 2.5f);
        // A lit pane over the door, whose panel ends at height - 0.5; the trim shows between them.
        pen.Panel(new Vector3(0f, height - 0.22f, -0.13f), Vector3.UnitX * width, Vector3.UnitY * 0.38f);
    }

    private static void FlowerBoxes(Plot plot, float bay, int bays, float sill)
    {
        MeshBuilder pen = plot.Pen(MapMaterials.Leaves, Reach.Near)
            .Paint(plot.Dice.Pick([Color.Hex(0xE0415C), Color.Hex(0xE87BB8), Palette.Hedge]));
        for (int i = 0; i < bays; i++)
        {
            // Centres a box in each bay: three bays of 3 give -3, 0 and 3.
            pen.Box(new Vector3((i + 0.5f - (bays / 2f)) * bay, sill - 0.1f, -0.17f), new Vector3(1.3f, 0.36f, 0.34f),
                BoxFaces.All & ~BoxFaces.Front);
        }
    }

    private static void Chimney(Plot plot, Vector3 foot, float height, Color color)
    {
        plot.Paint(Reach.Mid, color * 0.85f).Block(foot, new Vector3(0.8f, height, 1.1f));
    }
}
