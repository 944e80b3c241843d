/*
 * Registers templates and portraits for the playable characters and templates for the hitchhikers,
 * then prepares figures and queues the animation graph for warming up. The registrations hand over
 * callbacks, each holding the id and look of its own turn of the loop.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Garage;

namespace Kerbside.Assets.People;

/// <summary>Registers the playable characters with their portraits and seated doubles, and the hitchhikers.</summary>
public static class PeopleContent
{
    public static void Register()
    {
        foreach ((string id, Look look) in CharacterLooks.ById)
        {
            Content.RegisterTemplate(ContentPaths.Character(id), root => CharacterTemplates.BuildWalker(root, look));
            Content.RegisterTemplate(ContentPaths.Driver(id), root => CharacterTemplates.BuildSeated(root, look));
            Content.Register(ContentPaths.CharacterIcon(id), () => Portrait.Of(id, look));
        }

        RegisterHitchhikers(ContentPaths.BeachHitchhikers, Townsfolk.BeachHitchhikers);
        RegisterHitchhikers(ContentPaths.NormalHitchhikers, Townsfolk.TownHitchhikers);


        // Reading the property is enough to make its Lazy build the graph.
        Warmup.Add(() => _ = PeopleAnimations.Graph);
        // DefaultId must be a key of ById.
        Figures.Prepare(CharacterLooks.ById[CharacterCatalog.DefaultId], FigureDetail.Fine);
        foreach (Look look in Townsfolk.Pedestrians.Concat(Townsfolk.Workers))
        {
            Figures.Prepare(look);
        }
    }

    private static void RegisterHitchhikers(string folder, IReadOnlyList<Look> looks)
    {
        foreach ((int number, Look look) in looks.Index())
        {
            // Numbers start at 0 and follow the list, so reordering the looks changes which person
            // a path means. Nothing is put between folder and number.
            Content.RegisterTemplate(folder + number, root => HitchhikerTemplates.Build(root, look));
            Figures.Prepare(look, FigureDetail.Fine);
        }
    }
}
