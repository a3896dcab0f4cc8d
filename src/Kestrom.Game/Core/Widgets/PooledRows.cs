namespace Kestrom.Game.Core;

/// <summary>Lets a list keep its rows from one showing to the next.</summary>
public static class PooledRows
{
    /// <summary>Shows the first rows and hides the rest, making any that are missing. A click reports its position.</summary>
    public static void Fit<T>(List<T> rows, int count, Template template, SceneObject parent, Action<int>? click = null)
        where T : Component
    {
        while (rows.Count < count)
        {
            int position = rows.Count;
            SceneObject row = Pool.Take(template, parent);
            if (click is not null) row.Get<Button>().Clicked = () => click(position);
            rows.Add(row.Get<T>());
        }

        for (int i = 0; i < rows.Count; i++) rows[i].Owner.SetActive(i < count);
    }
}
