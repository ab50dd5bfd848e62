using Ashgate.Engine.UI;

namespace Ashgate.Game.Enemy;

/// <summary>The developer panel's four lines about an enemy.</summary>
public sealed class EnemyInfo : Component
{
    public required Label txtName, txtAtt, txtDef, txtHP;

    /// <summary>The level is the stored one, which counts from 0.</summary>
    public void onShow(string name, int level, int att, int def, int hp)
    {
        txtName.Text = $"{name} :lv {level + 1}";
        txtAtt.Text = $"Att = {att}";
        txtDef.Text = $"Def = {def}";
        txtHP.Text = $"HP = {hp}";
    }
}
