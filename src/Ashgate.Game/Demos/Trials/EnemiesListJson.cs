using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Data.Persistence;

namespace Ashgate.Game.Demos.Trials;

/// <summary>Logs the enemy table in the form in which it is stored.</summary>
public sealed class EnemiesListJson : Component
{
    public required EnemiesDefine listEnemies { get; init; }

    protected override void OnFirstFrame() => Log.Info("_______ " + TableJson.Write(listEnemies));
}
