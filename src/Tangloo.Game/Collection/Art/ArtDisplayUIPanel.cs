/*
 * Shows one art card large and plays its entrance and exit. Init only stores the id and the close
 * action, so it and the picture config have to be set before the first frame, when ShowCard fills
 * in the card and tweens it in. The display ends in one of two ways. The close button calls the
 * stored action or destroys the node itself, while HideMoveEffect shrinks the photo towards a
 * point, calls its own action and then destroys the node.
 */
using System.Collections;

namespace Tangloo.Game.Collection;

/// <summary>An art card shown large over a dark backdrop, with its name and a line about it.</summary>
public sealed class ArtDisplayUIPanel : Component
{
    public RectNode photoRectTran = null!;
    public RectNode displayName = null!;
    public RectNode lightTran = null!;
    public RectNode descriptionRectTran = null!;
    public Button closeBtn = null!;
    public Action? onCloseBtnClick;
    public ArtDataConfig artDataConfig = new();
    public int artId;
    public ArtGoodsData? displayArtData;

    private Image _backdrop = null!;

    /// <summary>With no action, the close button closes the display itself.</summary>
    public void Init(int id, Action? onHideAction) => (artId, onCloseBtnClick) = (id, onHideAction);

    public void OnCloseBtnClick()
    {
        // Switched off before anything else, so that a second click during the exit does not run
        // the action again.
        closeBtn.Interactable = false;
        if (onCloseBtnClick != null)
        {
            // With an action set the display stays up, and the action has to remove it, for
            // example through HideMoveEffect.
            onCloseBtnClick();
            return;
        }

        Node.SetActive(false);
        Node.Destroy();
    }

    /// <summary>The card flies away to a point and the display is gone.</summary>
    public IEnumerator IEHideEffect(Vector3 targetPos, Action? onHideAction)
    {
        displayName.TweenScale(0, 0.2f).Eased(Ease.InQuad);
        descriptionRectTran.SetActive(false);
        lightTran.SetActive(false);
        closeBtn.Node.SetActive(false);
        _backdrop.TweenFade(0, 0.5f);
        photoRectTran.TweenScale(0, 0.5f).Eased(Ease.InQuad);
        // Only the move is waited for. The backdrop fade and the photo's shrinking also take 0.5
        // seconds, so they end with it.
        yield return photoRectTran.TweenMove(targetPos, 0.5f).Eased(Ease.InQuad);

        onHideAction?.Invoke();
        Node.SetActive(false);
        Node.Destroy();
    }

    public void HideMoveEffect(Vector3 movePos, Action? onHideAction) => StartRoutine(IEHideEffect(movePos, onHideAction));

    protected override void OnCreate()
    {
        photoRectTran = (RectNode)Node.Child("Photo");
        displayName = (RectNode)Node.Child("DisplayName");
        lightTran = (RectNode)Node.Child("Light");
        descriptionRectTran = (RectNode)Node.Child("Description");
        closeBtn = Node.Require<Button>("CloseBtn");
        _backdrop = Node.Require<Image>();
        closeBtn.Clicked.Add(OnCloseBtnClick);
    }

    protected override void OnFirstFrame() => StartRoutine(ShowCard());

    protected override void OnDestroy() => closeBtn.Clicked.Remove(OnCloseBtnClick);

    private IEnumerator ShowCard()
    {
        Fill();
        closeBtn.Interactable = true;
        _backdrop.Color = Color.Black.WithAlpha(0);
        closeBtn.Node.SetActive(false);
        lightTran.SetActive(false);
        displayName.SetActive(false);
        photoRectTran.SetActive(true);
        photoRectTran.LocalScale = displayName.LocalScale = Vector3.Zero;
        descriptionRectTran.SetActive(false);

        _backdrop.TweenFade(0.95f, 0.5f);
        yield return photoRectTran.TweenScale(1, 0.3f).Eased(Ease.OutQuad);

        lightTran.SetActive(true);
        displayName.SetActive(true);
        yield return displayName.TweenScale(1, 0.2f).Eased(Ease.OutQuad);

        descriptionRectTran.SetActive(true);
        closeBtn.Node.SetActive(true);
    }

    private void Fill()
    {
        // ArtData is a struct, so Find gives a default value instead of null when no id matches.
        // Comparing the ids detects that, and the default's null description is why the text below
        // falls back to an empty string.
        var art = artDataConfig.artDatas.Find(data => data.id == artId);
        if (art.id != artId)
            Log.Warning($"The art card {artId} has no picture");
        photoRectTran.Require<Image>("Target").Sprite = art.sprite;
        // A word, or a line that is shown as it stands.
        TextOf(descriptionRectTran).Text = Translations.Get(art.description ?? "");

        displayArtData = ArtGoodsDataList.Load()?.FindData(artId);
        TextOf(displayName).Text = displayArtData?.Name ?? "";
    }

    private static Label TextOf(Node holder) => holder.Get<Label>() ?? holder.GetInChildren<Label>(includeInactive: true)!;
}
