namespace CC;

/// <summary>A priced service of the stores.</summary>
public class ActionStoreData
{
    public ActionStoreKey eKey;

    /// <summary>The task (store) that offers it.</summary>
    public TaskKey eType;

    /// <summary>First price.</summary>
    public int nPrice;

    /// <summary>Price increase per purchase.</summary>
    public int nInc;

    /// <summary>The dealer leaves the service out of its list.</summary>
    public bool bActive;

    /// <summary>A sub-entry; store lists leave it out.</summary>
    public bool bSub;
}
