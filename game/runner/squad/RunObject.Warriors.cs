namespace Cubevolley.Game;

public sealed partial class RunObject
{
    /// <summary>Its first two children are where <see cref="DoubleGun"/> puts the pair.</summary>
    public SceneObject doublePointsTr = null!;

    public bool hasDoubleGun;

    /// <summary>Rebuilds the squad as that many copies of its first warrior, side by side.</summary>
    /// <param name="inStart">The run has not begun, so the new warriors hold their fire.</param>
    public void SetGunCount(int gunCount1, bool inStart)
    {
        Log.Info("SetGunCountFunc");
        if (gunCount1 < 1 || gunCount1 == warriorList.Count)
            return;

        Log.Info($"GunCount {warriorList.Count}");
        Log.Info($"gunCount1 {gunCount1}");
        Regroup([.. Enumerable.Range(0, gunCount1).Select(i => Position + Space.Right * (i - (gunCount1 - 1) / 2f))], inStart);
        Owner.Get<BoxCollider>().Size.X = gunCount1 == 1 ? 2 : 4;
    }

    public void DoubleGun(bool inStart)
    {
        if (hasDoubleGun)
            return;

        Log.Info($"CurrentGunShootType {warriorList[0].shootType}");
        Regroup([doublePointsTr.Children[0].Position, doublePointsTr.Children[1].Position], inStart);
        hasDoubleGun = true;
    }

    void Regroup(Vector3[] places, bool inStart)
    {
        var source = warriorList[0];
        warriorList.ForEach(warrior => warrior.Owner.Destroy());
        warriorList.Clear();

        foreach (var place in places)
        {
            var warrior = Scene.Spawn(source, Owner);
            warrior.Owner.ResetLocalPose();
            (warrior.Position, warrior.Enabled, warrior.runObject) = (place, true, this);
            warrior.SetShootType(source.shootType);

            // A reward that arrives while the squad is firing must not leave it unarmed.
            warrior.FireEnabled(isFireActive || !inStart);
            warriorList.Add(warrior);
        }

        // The physics step and the obstacles' markers follow this warrior's fire rate.
        GeneralControl.Instance.runCharacter = warriorList[0];
    }
}
