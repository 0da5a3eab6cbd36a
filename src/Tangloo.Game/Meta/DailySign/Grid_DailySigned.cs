namespace Tangloo.Game.Meta;

/// <summary>One day of the calendar: its reward picture, a tick and veil once claimed, a glow while it is today.</summary>
public sealed class Grid_DailySigned : Component
{
    public int gridState;
    public bool inited;

    private Node? m_image;
    private Node? m_tick;
    private Node? m_mask;
    private Node? m_highLight;
    private CanvasGroup? canvasGroup;
    private Label? titleText;

    public void SetTitle(string title)
    {
        Find();
        titleText?.Text = title;
    }

    public void ShowHighLight(bool isOn)
    {
        Find();
        m_highLight?.SetActive(isOn);
    }

    /// <summary>0 claimed, 1 today with its claim open, 2 a later day.</summary>
    public void UpdateState(int state)
    {
        Find();
        if (state is < 0 or > 2)
            return;

        m_image?.SetActive(true);
        canvasGroup?.Interactable = false;
        canvasGroup?.Alpha = 1;
        m_tick?.SetActive(state == 0);
        m_mask?.SetActive(state == 0);
    }

    private void Find()
    {
        if (inited)
            return;

        inited = true;
        m_image = Node.Find("Image");
        m_tick = Node.Find("tick");
        m_mask = Node.Find("Mask");
        m_highLight = Node.Find("HighLight");
        canvasGroup = Node.GetOrAdd<CanvasGroup>();
        titleText = Node.Find("DText")?.Get<Label>();
    }
}
