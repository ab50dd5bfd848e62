using System.Globalization;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Data.Tutorials;

namespace Ashgate.Playtest.Driving;

/// <summary>A player to start from, in place of hours of play. What is left unset stays as a new player has it.</summary>
public sealed partial record Profile
{
    private const int BattleTutorialDone = 2;
    private const int SecondsLeft = 60;

    public string Name { get; init; } = "Tester";
    public int? Gold { get; init; }
    public int? Gems { get; init; }
    public int? Energy { get; init; }
    public int? SkipTickets { get; init; }

    /// <summary>Owned and selected, with its skin.</summary>
    public int Hero { get; init; } = 1;

    public int Skin { get; init; } = 1;

    /// <summary>As the screens show it, from 1.</summary>
    public int Level { get; init; } = 1;

    /// <summary>Stages won with three stars, counted through both chapters and then on through the next difficulty.</summary>
    public int StagesCleared { get; init; }

    public bool TutorialsDone { get; init; } = true;

    /// <summary>Anything else, such as items. It runs last, and the tables are saved after it.</summary>
    public Action<DataHolder>? Prepare { get; init; }

    /// <summary>The chapter and the stage of a name such as "2-15".</summary>
    public static (int Chapter, int Stage) ParseStage(string name) => name.Split('-') is [var chapter, var stage]
        ? (int.Parse(chapter, CultureInfo.InvariantCulture), int.Parse(stage, CultureInfo.InvariantCulture))
        : throw new PlaytestException($"\"{name}\" is not the name of a stage, such as 1-2.");

    internal void ApplyTo(DataHolder holder)
    {
        var player = holder.playerData;
        player.name = Name;
        (player.gold, player.ruby) = (Gold ?? player.gold, Gems ?? player.ruby);
        (player.energy, player.skip) = (Energy ?? player.energy, SkipTickets ?? player.skip);
        string[] owned = [PlayerData.SkinEntry(Hero, 1), PlayerData.SkinEntry(Hero, Skin)];
        player.HeroSkinList = [.. player.HeroSkinList.Union(owned)];
        (player.HeroIDSel, player.SkinIDSel, player.LevelOf(Hero)) = (Hero, Skin, Level - 1);
        holder.ChangeDataHero(Hero - 1);
        player.refreshGrownGift();
        ClearStages();
        if (TutorialsDone)
        {
            player.TutorialStep = BattleTutorialDone;
            holder.tutorialData.tutorials.ForEach(tutorial => tutorial.status = TutorialData.Finished);
        }

        Prepare?.Invoke(holder);
        player.reCalStat();
        holder.SavePlayerTables();
    }

    private void ClearStages()
    {
        const int Stages = LevelData.Chapters * LevelData.StagesPerChapter;
        for (var won = 0; won < StagesCleared; won++)
        {
            var (chapter, stage) = Math.DivRem(won % Stages, LevelData.StagesPerChapter);
            HighScore.getInstance().setRecord(LevelData.NameOf(chapter + 1, stage + 1), SecondsLeft, 3, won / Stages, 1, 1);
        }
    }
}
