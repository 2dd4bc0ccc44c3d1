using CC;

namespace Hollowreach.Game.Title;

// The steps whose screens come later (demon king and skin) keep here the choices the
// frame reads and the operations it calls; each operation moves to its step's own file with its body.
public sealed partial class pageTitle
{
    // Demon king and skin.
    public MawangKey eSelectedMawang = MawangKey.eNone;
    public List<MawangKey> listMWKey = [];
    public List<UnitSkinKey> listMWSkin = [];
    public int nMWSkinIdx;
}
