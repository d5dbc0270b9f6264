namespace WinterYard;

/// <summary>Stands the next rivals of the world on the planet.</summary>
public sealed class EnemyManager : Component
{
    public required Enemy[] Enemys;

    public void OnInit()
    {
        Array.ForEach(Enemys, enemy => enemy.Dispose());
        foreach ((Enemy enemy, NewBattleData battle) in Enemys.Zip(GameManager.Instance.objectData.ListEnemyToBattle()))
        {
            enemy.Init(battle);
        }
    }
}
