namespace Kestrom.Content.Theme;

/// <summary>The parts of a dialog with a message and two answers, ready to wire to a <see cref="UIPopupBase"/>.</summary>
public sealed class Question
{
    public Question(string title, string yes = "Yes", string no = "No", float width = 860, float height = 480)
    {
        Yes = new TextButton(yes, Skin.Green);
        No = new TextButton(no, Skin.Red);
        Message = Labels.Paragraph(size: 36).Stretched(Sizes.Padding);
        Well = Panels.Well().Stretched(Sizes.Padding, 72, Sizes.Padding, 156).Holding(Message);
        Modal = new Modal(title, width, height)
        {
            Content = [Well, new Row { Gap = 2 * Sizes.Gap, Children = [No, Yes] }.AlongBottom(Sizes.ButtonHeight, inset: 36)],
        }.WithoutClose();
    }

    public Modal Modal { get; }

    /// <summary>The sunken area that holds the message; add pictures here, and move the message to make room.</summary>
    public Image Well { get; }

    public Label Message { get; }

    public TextButton Yes { get; }

    public TextButton No { get; }
}
