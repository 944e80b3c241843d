using Kerbside.Playtest.Scripting;

namespace Kerbside.Playtest.Words;

/// <summary>The way to the garage and on to the road, with which most scripts begin.</summary>
public static class GarageWords
{
    [Word("garage")]
    public static void AwaitGarage(Session session, Line line) =>
        Vocabulary.Run(session, "until UIManagerMenu.Instance.currentMenu == \"Garage\"");

    [Word("launch")]
    public static void Launch(Session session, Line line)
    {
        AwaitGarage(session, line);
        Vocabulary.Run(session, $"call UIManagerMenu.Instance.{line.Next("Freeroam, NoTraffic or Wanted")}Button");
        Vocabulary.Run(session, "until scene == \"GameScene\"");
    }
}
