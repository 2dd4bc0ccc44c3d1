using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace CC;

/// <summary>
/// A daily event with up to three choices, numbered 01 to 03. Each choice has a label, commands, the conditions
/// that enable it and the events that follow it.
/// </summary>
public class EventData
{
    public EventKey eKey;

    /// <summary>The first event of the chain this event belongs to; equal to <see cref="eKey"/> for a chain's first.</summary>
    public EventKey eStartKey;

    /// <summary>Kept with the row; no rule reads it.</summary>
    public bool bDefault;

    public bool bLock;

    /// <summary>The event may occur again in a run after it has occurred.</summary>
    public bool bRepeat;

    /// <summary>Label of choice 1: it shows "COMMAND_" + this value; "-" when the choice does not exist.</summary>
    public string strDist01 = "";

    /// <summary>Reserved; always absent.</summary>
    public string[]? arrCon01;

    /// <summary>The choice's commands, each an event command name and its arguments; absent when it has none.</summary>
    public string[]? arrCmd01;

    /// <summary>The two events that follow the choice; -1 where none.</summary>
    public EventKey[] arrSubDist01 = [EventKey.eNone, EventKey.eNone];

    /// <summary>Conditions that must hold for the choice to be enabled.</summary>
    public EventTerms[] arrCmdTerms01 = [];

    /// <summary>The value of each condition, same positions.</summary>
    public string[] arrCmdTermsValue01 = [];

    public string strDist02 = "";
    public string[]? arrCon02;
    public string[]? arrCmd02;
    public EventKey[] arrSubDist02 = [EventKey.eNone, EventKey.eNone];
    public EventTerms[] arrCmdTerms02 = [];
    public string[] arrCmdTermsValue02 = [];

    public string strDist03 = "";
    public string[]? arrCon03;
    public string[]? arrCmd03;
    public EventKey[] arrSubDist03 = [EventKey.eNone, EventKey.eNone];
    public EventTerms[] arrCmdTerms03 = [];
    public string[] arrCmdTermsValue03 = [];

    /// <summary>Conditions that must hold for the event to occur.</summary>
    public EventTerms[] arrTerms = [];

    /// <summary>The value of each condition, same positions.</summary>
    public string[] arrTermsValue = [];

    /// <summary>The name of the event's picture.</summary>
    public string strSprite = "";

    /// <summary>Every event of a chain bears the name of the chain's first event.</summary>
    public string strName => BData.GetStrings("EVENTNAME_" + eStartKey);

    public string strMsg => BData.GetStrings("EVENT_" + eKey);

    /// <summary>The event's picture in the event picture set.</summary>
    public string SpriteName => strSprite;

    public Sprite sprite => ResourceMgr.GetEventSprite(SpriteName);
}
