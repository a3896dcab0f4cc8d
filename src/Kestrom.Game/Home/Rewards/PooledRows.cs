namespace Kestrom.Game.Home;

/// <summary>Lets a list keep its rows from one showing to the next.</summary>
public static class PooledRows
{
    /// <summary>Shows the first <paramref name="count"/> rows and hides the rest, making any that are missing.</summary>
    public static void Fit<T>(List<T> rows, int count, Template template, SceneObject parent) where T : Component
    {
        while (rows.Count < count) rows.Add(Pool.Take(template, parent).Get<T>());
        for (int i = 0; i < rows.Count; i++) rows[i].Owner.SetActive(i < count);
    }
}
