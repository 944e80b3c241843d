/*
 * Checks how translation tables are read, how a language is picked, and how labels change with it.
 * The constructor registers small German and French tables; tests then set the machine's language
 * or call Loc and read the labels. The French table lacks BUY, which exposes the fallback to
 * English.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Tests.Core;

public sealed class LocalisationTests : EngineTest
{
    public LocalisationTests()
    {
        Content.Register(ContentPaths.Translations("de"), () => "DRIVE\tFAHREN\nBUY\tJETZT KAUFEN\n0\tNull");
        Content.Register(ContentPaths.Translations("fr"), () => "DRIVE\tROULER");
    }

    [Fact]
    public void ATableSkipsBrokenLinesAndKeepsTheLaterOfTwo() => Assert.Equal(
        new Dictionary<string, string> { ["A"] = "second", ["two\nlines"] = "zwei\nZeilen" },
        TranslationTable.Parse("A\tfirst\nno tab\n\tno key\nB\t\r\n A \tsecond\r\ntwo\\nlines\tzwei\\nZeilen"));

    [Theory]
    [InlineData("de-AT", "de")]
    [InlineData("zh-CN", "zh")]
    [InlineData("zh-Hant-HK", "zh-TW")]
    [InlineData("fi-FI", "en")]
    public void WithoutAChoiceTheMachinesLanguageIsUsed(string machine, string code)
    {
        Machine.Language = machine;
        Assert.Equal(code, Loc.Language);
    }

    [Fact]
    public void EveryTranslationStartsFromTheEnglishTextAndSize()
    {
        Label drive = NewLabel("DRIVE");
        Label buy = NewLabel("BUY");
        // A hidden label must be translated too, or it would show the wrong language when opened.
        buy.Owner.Hide();

        Loc.SetLanguage("de");
        // The longer German text is shrunk from 40 to 28; French has no BUY, so the English text
        // and size return.
        Assert.Equal(("FAHREN", "JETZT KAUFEN", 28), (drive.Text, buy.Text, buy.FontSize));

        Loc.SetLanguage("fr");
        Assert.Equal(("ROULER", "BUY", 40), (drive.Text, buy.Text, buy.FontSize));
    }

    [Fact]
    public void WhatTheGameWroteSurvivesAChangeOfLanguage()
    {
        // The German table does translate 0, so a label still tied to its first text would turn
        // into Null.
        Label balance = NewLabel("0");
        Loc.LocalizeScene();
        balance.Text = "12,000";

        Loc.SetLanguage("de");

        Assert.Equal("12,000", balance.Text);
    }

    private static Label NewLabel(string text) => new SceneObject(text).Add(new Label { Text = text, FontSize = 40 });
}
