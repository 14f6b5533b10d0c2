namespace Velmaran.Game;

// Rules add and deduct freely during the day; at its end the values are brought back into range.
partial class XitongManager
{
    const long MaxPurse = 90_000_000_000_000_000;

    public void 数值上限判断逻辑()
    {
        foreach (var city in CityData.Instance.城市列表)
        {
            city.稳定 = Math.Clamp(city.稳定, 0, GuojiaData.MaxRating);
            city.军心 = Math.Clamp(city.军心, 0, GuojiaData.MaxRating);
            city.民心 = Math.Clamp(city.民心, 0, GuojiaData.MaxRating);
            city.商业 = Math.Clamp(city.商业, 0, 城市属性.MaxDevelopment);
            city.农业 = Math.Clamp(city.农业, 0, 城市属性.MaxDevelopment);
        }

        Player.铜钱 = Math.Min(Player.铜钱, MaxPurse);
        Player.白银 = Math.Min(Player.白银, MaxPurse);
    }
}
