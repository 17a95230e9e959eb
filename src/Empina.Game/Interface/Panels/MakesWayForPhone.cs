using Empina.Engine.Ui;

namespace Empina.Game.Interface.Panels;

/// <summary>Slides its box to the left as the phone comes up where it was.</summary>
public sealed class MakesWayForPhone(PhonePanelController phone, float distance) : Component
{
    protected override void OnLateFrame()
    {
        float raised = Scalar.Fraction(phone.closedPositionY, phone.openedPositionY, phone.phonePanel?.Position.Y ?? phone.closedPositionY);
        SceneObject.Require<Box>().Position = new(-distance * raised, 0);
    }
}
