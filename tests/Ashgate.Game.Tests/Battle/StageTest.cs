using Ashgate.Game.Battle;
using Ashgate.Game.Enemy;
using Ashgate.Game.Tests.Heroes;
using Ashgate.Playtest.Fighting;
using Timer = Ashgate.Game.Battle.Hud.Timer;

namespace Ashgate.Game.Tests.Battle;

/// <summary>A campaign stage, whose waves a test can rearrange.</summary>
public abstract class StageTest : HeroTest
{
    protected static PlayerData Player => DataHolder.Instance.playerData;

    protected static Timer Clock => Timer.ins!;

    protected Autoplayer Pilot => field ??= new Autoplayer(Game);

    protected static void Slay(Enemies enemy) => enemy.hit(enemy.HP + enemy.defend, "");

    /// <summary>Opens a stage with so many enemies in each wave and as bosses, and a hero whom they cannot hurt.</summary>
    protected void OpenWaves(int first, int second = 1, int third = 1, int bosses = 0)
    {
        OpenCampaign();
        Me.defend = int.MaxValue;
        List<Enemies>[] lists = [Manager.enemiesTurn1, Manager.enemiesTurn2, Manager.enemiesTurn3, Manager.listBoss];
        foreach (var (list, size) in lists.Zip([first, second, third, bosses]))
        {
            list.Clear();
            Manager.FillPool(list, ["goblin", $"{size}", "1"]);
        }
    }

    protected void WalkIntoBox()
    {
        Game.Hold(Key.D);
        Game.Until(() => !Manager.boxGameStart.IsActive);
        Game.Hold(Key.D, false);
        Game.Step(2);
    }

    protected static void SlayField() => Manager.enemiesPlaying.ToList().ForEach(Slay);

    /// <summary>Walks into each wave before this one and slays it; each must hold a single enemy.</summary>
    protected void AdvanceTo(int wave)
    {
        for (WalkIntoBox(); GameManager.numGame < wave; WalkIntoBox())
            SlayField();
    }
}
