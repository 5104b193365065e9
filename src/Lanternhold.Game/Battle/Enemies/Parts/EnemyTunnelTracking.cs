namespace Lanternhold.Gameplay;

/// <summary>Takes an enemy out of sight and out of reach between the two mouths of a tunnel.</summary>
public sealed class EnemyTunnelTracking : EnemyController
{
    /// <summary>Called by the mouth, so that maps without tunnels test no contacts.</summary>
    public void OnTriggerEnter(Collider mouth)
    {
        if (!IsEnemyAlive() || !GameTools.IsEnemyAbleToGoTunnel(EnemyModel))
        {
            return;
        }

        if (mouth.Node.Tag == GeneralVariable.TUNNEL_IN_NAME && !EnemyModel.IsInTunnel)
        {
            GoIn();
        }
        else if (mouth.Node.Tag == GeneralVariable.TUNNEL_OUT_NAME && EnemyModel.IsInTunnel)
        {
            ComeOut();
        }
    }

    public void GoIn()
    {
        EnemyModel.IsInTunnel = true;
        GameData.Instance.RemoveEnemyFromListActiveEnemy(EnemyModel);
        EnemyModel.EffectController.Hide();
        EnemyModel.HealthController.HideHealthBar();
    }

    private void ComeOut()
    {
        EnemyModel.IsInTunnel = false;
        GameData.Instance.AddEnemyToListActiveEnemy(EnemyModel);
        EnemyModel.EffectController.Show();
    }
}
