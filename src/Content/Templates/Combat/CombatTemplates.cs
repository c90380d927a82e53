namespace Quillmoor.Content.Templates.Combat;

/// <summary>What a location needs for fights: the pools of bullets and of the bars over characters' heads.</summary>
public static class CombatTemplates
{
    public static void AddTo(Scene scene)
    {
        scene.Add("Bullet factory").Add(BulletTemplates.Factory());
        scene.Add("Health bar factory").Add(HealthBarTemplates.Factory());
    }
}
