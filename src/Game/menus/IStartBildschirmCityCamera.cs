namespace Game;

/// <summary>What the start screen's attract mode asks of the city camera: its show mode and a new place to fly from.</summary>
public interface IStartBildschirmCityCamera
{
    int showModus { get; set; }
    void moveToRandomPos(bool shoot);
}
