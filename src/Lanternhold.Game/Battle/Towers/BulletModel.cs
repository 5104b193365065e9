namespace Lanternhold.Gameplay;

/// <summary>A projectile of a tower or a hero.</summary>
public class BulletModel : CustomMonoBehaviour;
