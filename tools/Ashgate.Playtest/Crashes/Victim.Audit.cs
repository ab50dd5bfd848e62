/*
 * Tells what the server holds for the player, so that the parent process can compare it with what
 * the last game had when it quit. Audit takes snapshots through Read, lets the normal start run,
 * then rebuilds holdings from the snapshots through Table. The snapshots must come before SignIn,
 * which loads the profile.
 */
using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Online;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Platform.Database;

namespace Ashgate.Playtest.Crashes;

// Reading the server's copy of the player as another device would, before anything is loaded over it.
public sealed partial class Victim
{
    /// <summary>Takes the server's copy before the start loads the profile, and reads it once the tables can be checked.</summary>
    private void Audit()
    {
        game.OpenTitle();
        game.Until(() => CloudDB.user is not null);
        var id = CloudDB.user!.Id;
        var root = CloudDB.mDatabase;
        var (player, bags, stages, skills, achievements, board) = (
            Read(root[CloudPaths.Users][id]),
            Read(root[CloudPaths.Inventory][id]),
            Read(root[CloudPaths.Campaign][id]),
            Read(root[CloudPaths.Skills][id]),
            Read(root[CloudPaths.Achievements][id]),
            Read(root[CloudPaths.LeaderBoard]["Campaign"][id]));
        SignIn();
        game.Until(() => Journal.IsLoaded);
        new Testimony(Occasion.Loaded, Holdings.Read()).Give();

        var held = Table(new PlayerData(), player);
        // Missing or unreadable text counts as no quests, which then differs from any quests the
        // player had at the quit.
        var quests = achievements.Text is { } text && AchiveContainer.LoadFromText(text) is { } saved
            ? saved.AchiveList.Select(quest => (quest.value, quest.clamed))
            : [];
        // The player table comes first because its selected hero decides which skill table is
        // read.
        new Testimony(Occasion.Audited, Holdings.Of(
            held,
            Table(new Inventory(), bags),
            Table(SkillData.ForHero(held.HeroIDSel), skills[CloudPaths.HeroSkills(held.HeroIDSel)]),
            Table(new HighScoreData(), stages),
            quests)).Give();
        // A score of 0 is not checked. A score of 1200 needs the text "1200"; a missing entry is
        // null and so a fault.
        if (held.campaignScore > 0 && board["Score"].Text != $"{held.campaignScore}")
            new Testimony(Occasion.Fault, null, $"The campaign board has {board["Score"].Text ?? "no entry"} for a score of {held.campaignScore}.").Give();
    }

    private DatabaseSnapshot Read(DatabasePath node)
    {
        // A failed read also counts as completed, and Result then throws.
        var read = node.ReadAsync();
        game.Until(() => read.IsCompleted);
        return read.Result;
    }

    private static T Table<T>(T table, DatabaseSnapshot copy) where T : notnull
    {
        // With no copy on the server, the table keeps the values it was created with.
        if (copy.Json is { } json)
            TableJson.Overwrite(table, json);
        return table;
    }
}
