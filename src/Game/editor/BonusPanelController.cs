/*
 * Connects six rows of editor controls to the slots of E.editorBonusList. The list's anzahl
 * decides how many rows are shown, while E.bonusAkt remembers the number button pressed last.
 * Filling a row goes from the list to the controls, and the two value handlers carry edits back.
 * Without a list, every handler returns early.
 */
using Platform;
using Platform.UI;

namespace Game;

/// <summary>The bonus panel: how many of the six slots are in use, and each slot's kind and price.</summary>
public sealed class BonusPanelController : Behaviour
{
    public readonly List<Button> bonusAnzahlButtons = new();
    public readonly List<Dropdown> bonusTypDropDowns = new();
    public readonly List<Label> dummyText = new();
    public readonly List<InputField> moneyInputFields = new();

    private static EditorBonusList? Slots => E.editorBonusList;

    public void initiate()
    {
        var list = Slots;
        if (list == null) return;
        for (int a = 0; a < 6 && a < bonusTypDropDowns.Count; a++)
        {
            bool used = a < list.anzahl;
            ShowSlot(a, used);
            // Rows not in use are hidden but not filled here; bonusAnzahlButtonPressed fills them
            // when they come into use.
            if (!used || a >= list.bonusList.Count) continue;
            ShowValues(a, list.bonusList[a]);
        }
        E.bonusAkt = 0;
        EditorHighlight.Group(bonusAnzahlButtons, bonusAnzahlButtons.Count > 0 ? bonusAnzahlButtons[0] : null);
    }

    public void bonusAnzahlButtonPressed(int buttonNr)
    {
        var list = Slots;
        if (list == null || buttonNr < 0 || buttonNr > 5) return;
        // Pressing a used slot that is not current only selects it. The count changes on a second
        // press of the current slot or on a press beyond the used ones.
        if (buttonNr == E.bonusAkt || buttonNr >= list.anzahl)
        {
            int before = list.anzahl;
            // With three slots in use and slot 1 current, pressing 1 again leaves two, and
            // pressing 4 gives five. Button 0 toggles between one slot and none, since buttonNr +
            // 1 alone could never reach zero.
            list.anzahl = buttonNr == 0 && list.anzahl == 1 ? 0 : buttonNr + 1;
            for (int a = 0; a < 6 && a < bonusTypDropDowns.Count; a++)
            {
                ShowSlot(a, a < list.anzahl);
                // A slot that comes into use shows what it holds, not what its controls last showed.
                if (a >= before && a < list.anzahl && a < list.bonusList.Count) ShowValues(a, list.bonusList[a]);
            }
        }
        E.bonusAkt = buttonNr;
        EditorHighlight.Group(bonusAnzahlButtons, buttonNr < bonusAnzahlButtons.Count ? bonusAnzahlButtons[buttonNr] : null);
    }

    private void ShowValues(int a, EditorBonus bonus)
    {
        // Set without notifying, so that filling a row does not count as an edit by the user.
        bonusTypDropDowns[a].SetValueWithoutNotify(bonus.modus);
        moneyInputFields[a].SetTextWithoutNotify(bonus.price.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private void ShowSlot(int a, bool used)
    {
        bonusTypDropDowns[a].SetActive(used);
        moneyInputFields[a].SetActive(used);
        if (a < dummyText.Count) dummyText[a].SetActive(!used);
    }

    public void bonusDropDownValueChanged(int bonusNr)
    {
        var list = Slots;
        if (list == null || bonusNr < 0 || bonusNr >= list.bonusList.Count || bonusNr >= bonusTypDropDowns.Count) return;
        list.bonusList[bonusNr].modus = bonusTypDropDowns[bonusNr].Value;
        EditorUtilities.updateAllMessages();
    }

    public void moneyInputValueChanged(int fieldNr)
    {
        var list = Slots;
        if (list == null || fieldNr < 0 || fieldNr >= list.bonusList.Count || fieldNr >= moneyInputFields.Count) return;
        var field = moneyInputFields[fieldNr];
        var digits = EditorHighlight.DigitsOnly(field.Text);
        field.SetTextWithoutNotify(digits);
        // If the digits do not make a number, for example because they exceed 32 bits, the slot
        // keeps its previous price.
        if (EditorHighlight.TryNumber(digits, out int price)) list.bonusList[fieldNr].price = price;
    }
}
