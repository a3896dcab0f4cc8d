namespace Kestrom.Game.Battle;

/// <summary>One side's formation: sixteen slots for its units, and one for a special hero.</summary>
public sealed class CreateAllPosition : Component
{
    private const int Columns = 4, Rows = 4;

    public bool isEnemy;

    /// <summary>The middle of the rearmost column; the grid's own object when not set.</summary>
    public SceneObject? transformpos;

    /// <summary>The pattern of a slot, whose z scale sets the spacing: 1, and 1 more for each tenth.</summary>
    public SceneObject? prefabInit;

    /// <summary>The slots in the order that they fill. Left empty, they are laid out as a square.</summary>
    public List<SceneObject> listPosStart = [];

    public SceneObject? specialHeroPos;

    private bool[] listFill = [];
    private bool isFillHero;

    /// <summary>Takes the first free slot, if there is one.</summary>
    public SceneObject? GetPositionEmpty(bool isHero)
    {
        if (isHero)
        {
            if (isFillHero) return null;
            isFillHero = true;
            return specialHeroPos;
        }

        int free = Array.IndexOf(listFill, false);
        if (free < 0) return null;
        listFill[free] = true;
        return listPosStart[free];
    }

    public void ResetPos(SceneObject slot, bool isHero)
    {
        if (isHero) isFillHero = false;
        else if (listPosStart.IndexOf(slot) is >= 0 and int index) listFill[index] = false;
    }

    protected override void OnCreated()
    {
        if (listPosStart.Count == 0) for (int column = 0; column < Columns; column++) Create(column);

        listFill = new bool[listPosStart.Count];
        if (prefabInit.Exists() && prefabInit.Find<Visual>() is { } look) look.Enabled = false;
    }

    private void Create(int column)
    {
        float spacing = 1 + 10 * (prefabInit.Exists() ? prefabInit.LocalScale.Z : 0.1f);
        Vector3 origin = (transformpos.Exists() ? transformpos : Owner).Position;
        for (int row = 0; row < Rows; row++)
        {
            var slot = Owner.Add(new SceneObject($"Pos {listPosStart.Count + 1}"));
            slot.Position = origin + spacing * new Vector3(isEnemy ? -column : column, 0, row - (Rows - 1) / 2f);
            listPosStart.Add(slot);
        }
    }
}
