namespace Lanternhold.Gameplay;

/// <summary>Hides an ally from the enemies while it stands idle.</summary>
public sealed class AllySkillInvisible : AllyController
{
    private const float HiddenAlpha = 0.5f;

    public bool changeAlphaWhenInvisible { get; init; }

    protected override void OnUpdate()
    {
        allyModel.IsInvisible = allyModel.curState == EntityStateEnum.HeroIdle;
        if (changeAlphaWhenInvisible)
        {
            allyModel.spriteRenderer.Alpha = allyModel.IsInvisible ? HiddenAlpha : 1;
        }
    }
}
