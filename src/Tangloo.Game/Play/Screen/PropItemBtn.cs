namespace Tangloo.Game.Play;

/// <summary>One prop button of the in-level screen, with its count badge or, when none is left, a plus.</summary>
public sealed class PropItemBtn : Component
{
    public delegate void PropBtnOnClick(PropType propType, PropItemBtn btn);

    public PropType propType;
    public PropBtnOnClick? onClickBtnAction;

    private Button? _btn;
    private Label? _numText;
    private Node? _propAdd;

    public Button Button => btn;

    private Button btn => _btn ??= Node.Require<Button>();
    private Label numText => _numText ??= Node.Require<Label>("AddNum2/Num");
    private Node propAdd => _propAdd ??= Node.Child("AddNum");

    public void Initialized(int num, PropBtnOnClick? onClickBtnAction)
    {
        this.onClickBtnAction = onClickBtnAction;
        UpdatePropMsg(num);
    }

    /// <summary>With none left the button stays as it is and shows a plus; a tap then offers the prop.</summary>
    public void UpdatePropMsg(int num)
    {
        var badge = numText.Node.Parent!;
        if (num <= 0)
        {
            badge.SetActive(false);
            propAdd.SetActive(true);
            return;
        }

        Node.SetActive(true);
        numText.Text = num.ToString(System.Globalization.CultureInfo.InvariantCulture);
        badge.SetActive(true);
        propAdd.SetActive(false);
        btn.Interactable = true;
    }

    public void SetIntractable(bool isEnable) => btn.Interactable = isEnable;

    public void OnClickBtn() => onClickBtnAction?.Invoke(propType, this);

    protected override void OnCreate() => btn.Clicked.Add(OnClickBtn);

    protected override void OnDestroy()
    {
        onClickBtnAction = null;
        btn.Clicked.Remove(OnClickBtn);
    }
}
