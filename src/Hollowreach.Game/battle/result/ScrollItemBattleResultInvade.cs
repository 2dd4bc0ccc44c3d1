using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

/// <summary>
/// One choice of a won story invasion (plunder, destroy or retreat): a task card named after the choice, with the
/// gold, prisoners and notoriety the choice brings beneath it. Tapping it settles the invasion with that choice.
/// </summary>
public sealed partial class ScrollItemBattleResultInvade : FontMgr
{
    /// <summary>The size of a choice and of its card.</summary>
    public static readonly Vector2 ItemSize = new(200f, 330f), CardSize = new(150f, 210f);

    // The name of each choice by its index.
    private static readonly string[] ChoiceNames = ["ui_plunder", "UI0056", "ui_retreat"];

    public ActionCard? actionCard;
    public Text? textGold, textPrisoner, textNotoriety;

    /// <summary>The choice's index in <see cref="arrRewardRatio"/>; −1 until the card is filled.</summary>
    public int nKey = -1;

    /// <summary>Fills the card for the choice <paramref name="key"/> from the day's draw of its table, and shows it.</summary>
    public void Init(int key)
    {
        nKey = key;
        if (actionCard?.txtActionName is { } name && key >= 0 && key < ChoiceNames.Length)
        {
            name.Content = BData.GetStrings(ChoiceNames[key]);
        }
        var page = pageDefence.obj;
        RewardFixed f = RewardFixed.GetFixed(arrRewardRatio[key]);
        long gold = (long)(f.reward * (page?.nBattleGold ?? 0));
        int prisoners = Math.Max(0, Math.Min(f.prisoner, page?.nLeftPrisonerPlace ?? 0));
        int level = Kaldor.unitCrowdHero.basecampRef?.GetInvadeInfo(true)?.nCurrentLevel ?? 0;
        long notoriety = (long)(f.notoriety * Kaldor.nNotoriety(level, 0));
        SetLine(textGold, "ui_invade_get_reward", gold);
        SetLine(textPrisoner, "ui_invade_get_prisoner", prisoners);
        SetLine(textNotoriety, "ui_invade_get_notoriety", notoriety);
        Node.SetActive(true);
    }

    /// <summary>Settles the invasion with this card's choice.</summary>
    public void OnClick()
    {
        if (nKey >= 0 && nKey < arrRewardRatio.Count)
        {
            pageDefence.obj?.InitBattleResultInvade(arrRewardRatio[nKey], nKey);
        }
    }

    private static void SetLine(Text? text, string label, long value)
    {
        if (text is not null)
        {
            text.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} : {1}",
                BData.GetStrings(label), NumberFormats.Format((double)value, "N0"));
        }
    }

    /// <summary>The name of the choice's template.</summary>
    public const string TemplateName = nameof(ScrollItemBattleResultInvade);

    /// <summary>Registers the choice's template (and the task card's it holds); the first registration wins.</summary>
    public static void RegisterTemplate(TemplateRegistry templates)
    {
        ActionCard.RegisterTemplate(templates);
        templates.Register(TemplateName, Build);
    }

    // A hidden choice: the task card on top, its three lines beneath.
    private static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = ItemSize;
        UiBuild.Sized(rt.Node, ItemSize);
        var item = rt.Node.AddComponent<ScrollItemBattleResultInvade>();
        var cardNode = rt.Node.Runtime.Templates.Instantiate(ActionCard.TemplateName, rt.Node);
        var card = cardNode.GetComponent<ActionCard>()
            ?? throw new InvalidOperationException($"the template \"{ActionCard.TemplateName}\" makes no task card");
        var cardRect = cardNode.GetComponent<RectTransform>()!;
        cardRect.AnchorMin = cardRect.AnchorMax = cardRect.Pivot = new Vector2(0.5f, 1f);
        cardRect.AnchoredPosition = Vector2.Zero;
        cardRect.SizeDelta = CardSize;
        // The card is the choice's button: it settles the invasion instead of running a task.
        if (cardNode.GetComponent<Button>() is { } button)
        {
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(item.OnClick);
        }
        if (card.imgActionBg is { } picture)
        {
            picture.Color = Theme.Panel;
        }
        item.actionCard = card;
        float y = -CardSize.Y - 10f;
        foreach (string line in new[] { nameof(textGold), nameof(textPrisoner), nameof(textNotoriety) })
        {
            var lineRect = UiBuild.Place(rt.Node, line, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(ItemSize.X, 34f), new Vector2(0.5f, 1f));
            var text = lineRect.Node.AddComponent(new Text { FontSize = Theme.SmallSize, Alignment = TextAnchor.MiddleCenter, Color = Theme.TextMain, RaycastTarget = false });
            switch (line)
            {
                case nameof(textGold):
                    item.textGold = text;
                    break;
                case nameof(textPrisoner):
                    item.textPrisoner = text;
                    break;
                default:
                    item.textNotoriety = text;
                    break;
            }
            item.listTexts.Add(text);
            y -= 36f;
        }
        item.FontConvert();
        rt.Node.SetActive(false);
        return rt.Node;
    }
}
