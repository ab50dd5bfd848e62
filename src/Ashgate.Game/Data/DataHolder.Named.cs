/*
 * Gives each hero's skill table and definition a numbered name, and copies a remote tree of tables
 * over the holder's own. The numbered properties go through SkillsOf and DefineOf, which count
 * heroes from 1, so skillDataHeroes12 reads index 11. newInitFromJson hands each table its piece
 * of the tree as raw text.
 */
using System.Text.Json;
using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Data.Skills;

namespace Ashgate.Game.Data;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class DataHolder
{
    public SkillData skillDataHeroes1 => SkillsOf(1);
    public SkillData skillDataHeroes2 => SkillsOf(2);
    public SkillData skillDataHeroes3 => SkillsOf(3);
    public SkillData skillDataHeroes4 => SkillsOf(4);
    public SkillData skillDataHeroes5 => SkillsOf(5);
    public SkillData skillDataHeroes6 => SkillsOf(6);
    public SkillData skillDataHeroes7 => SkillsOf(7);
    public SkillData skillDataHeroes8 => SkillsOf(8);
    public SkillData skillDataHeroes9 => SkillsOf(9);
    public SkillData skillDataHeroes10 => SkillsOf(10);
    public SkillData skillDataHeroes11 => SkillsOf(11);
    public SkillData skillDataHeroes12 => SkillsOf(12);

    public PlayerDefine playerDefineHeroe1 => DefineOf(1);
    public PlayerDefine playerDefineHeroe2 => DefineOf(2);
    public PlayerDefine playerDefineHeroe3 => DefineOf(3);
    public PlayerDefine playerDefineHeroe4 => DefineOf(4);
    public PlayerDefine playerDefineHeroe5 => DefineOf(5);
    public PlayerDefine playerDefineHeroe6 => DefineOf(6);
    public PlayerDefine playerDefineHeroe7 => DefineOf(7);
    public PlayerDefine playerDefineHeroe8 => DefineOf(8);
    public PlayerDefine playerDefineHeroe9 => DefineOf(9);
    public PlayerDefine playerDefineHeroe10 => DefineOf(10);
    public PlayerDefine playerDefineHeroe11 => DefineOf(11);
    public PlayerDefine playerDefineHeroe12 => DefineOf(12);
    public const int totalCloudLoad = 6;

    /// <summary>Overwrites and saves every definition and stage table from one remote tree.</summary>
    public void newInitFromJson(JsonElement jsonData)
    {
        Log.Info("newInitFromJson");
        foreach (var (member, table) in RemoteDefinitions)
        {
            // A missing member makes GetProperty throw, with the tables before it already
            // overwritten. "player-define" goes into playerDefine, so the hero selected at that
            // moment decides which definition changes.
            table.loadFromJson(jsonData.GetProperty(member).GetRawText());
        }

        foreach (var stage in levelDatas)
        {
            // The stage's code is its key under "level-define"; a stage absent from the tree ends
            // the loop with an exception.
            stage.loadFromJson(jsonData.GetProperty("level-define").GetProperty(stage.code).GetRawText());
        }

        Log.Info("end");
    }

    public void onGetCloudSuccess(JsonElement jsonData)
    {
        Log.Info("onGetCloudSuccess");
        // OnFirstFrame skips initCloud when this is already set.
        initedCloud = true;
    }
}
