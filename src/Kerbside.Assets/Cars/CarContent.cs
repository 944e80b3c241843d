/*
 * Registers the parts shared by all cars first, then a body, a stock version and three templates
 * for each row of the car table. The templates do not hold the body: each asks Content for it by
 * path when it is built.
 */
using Kerbside.Game.Core;

namespace Kerbside.Assets.Cars;

/// <summary>Registers the player's cars and everything that can be put on them.</summary>
public static class CarContent
{
    public static void Register()
    {
        CarMaterials.Register();
        Vinyls.Register();
        TrafficModels.Prepare();
        Content.RegisterTemplate(ContentPaths.InteriorLight, root => root.Add(new Light { Kind = LightKind.Spot, Range = 2f }));
        Content.Register(ContentPaths.RimSizeCatalog, Rims.Catalog);
        Content.Prepare(ContentPaths.RimSizeCatalog);
        foreach ((string id, RimStyle style) in RimStyles.All)
        {
            Content.RegisterTemplate(ContentPaths.Rim(id), root => Rims.Build(root, style));
            Content.Register(ContentPaths.Thumbnail(ContentPaths.Rim(id)), () => RimThumbnail.Of(id, style));
        }

        // A mismatch is only logged, and registration carries on with the rows as they stand.
        if (CarTable.Strays() is { Count: > 0 } strays)
        {
            Log.Error($"CarTable disagrees with the car shapes and voices: {string.Join("; ", strays)}.");
        }

        // The row and its path are new variables on each pass, so each builder keeps its own car
        // however late it runs.
        foreach (CarRow car in CarTable.Rows)
        {
            string bodyPath = ContentPaths.Bodywork(car.Id);
            Content.Register(bodyPath, () => Bodywork.ForPlayer(car.Shape));
            Content.Register(ContentPaths.Stock(car.Id), () => PlayerCar.Stock(car));
            Content.RegisterTemplate(ContentPaths.Car(car.Id), root => PlayerCar.Build(root, car, Body()));
            Content.RegisterTemplate(ContentPaths.Exterior(car.Id), root => PlayerCar.BuildExterior(root, car, Body()));
            Content.RegisterTemplate(ContentPaths.Interior(car.Id), root => Cockpit.Build(root, car, Body()));

            CarBody Body() => Content.Require<CarBody>(bodyPath);
        }
    }
}
