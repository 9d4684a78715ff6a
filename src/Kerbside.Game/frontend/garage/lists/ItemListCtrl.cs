using Kerbside.Game.Core.Data;

namespace Kerbside.Game.Frontend.Garages;

/// <summary>A plain list of paints, wheels or vehicles, of which one is selected. It is built once, and after that only reloaded.</summary>
public sealed class ItemListCtrl : Behaviour
{
    public enum ItemType { paint, wheel, car }

    private const float ScrollWidth = 140f;

    public required UiRect plane;
    public required SceneObject copyobj;
    public List<SceneObject> list = [];
    public Vector2 startpos, offectDistance;

    /// <summary>Makes <see cref="plane"/> as long as its items.</summary>
    public bool isScroll;

    /// <summary>The vehicle that was tapped last.</summary>
    public int NowItemIndex = -1;

    /// <summary>The list has been built.</summary>
    public bool isFreash;

    public List<ItemBuyButton> itemlist = [];
    public ItemType itemType;

    /// <summary>Dresses a vehicle up as an item, under the vehicle's own key, so that unlocking the one unlocks the other.</summary>
    public static TblItemData CreateItemData(TblCarData car)
    {
        Log.Info($"{car.key}:{car.money}");
        return new TblItemData(car.key) { isunlcok = car.isunlcok, money = car.money, paintcolor = Color.White, icon = car.key };
    }

    public void CreatList(List<TblItemData> datas)
    {
        if (!isFreash)
            Build(datas.Count);
        FreashData(datas);
    }

    public void CreateCarList(List<TblCarData> cars, int index)
    {
        if (isFreash)
            return;

        CreatList(cars.ConvertAll(CreateItemData));
        DefaultOnCilic(index);
    }

    public void FreashData(List<TblItemData> datas)
    {
        isFreash = true;
        foreach ((ItemBuyButton button, TblItemData item) in itemlist.Zip(datas))
            button.LoadData(item);
    }

    public void DefaultOnCilic(int index) => itemlist[index].OnClick(isSound: false);

    public void DefaultOnCilic(TblItemData item)
    {
        int index = Math.Max(itemlist.FindIndex(button => button.data.key == item.key), 0);
        Log.Info($"当前选择道具{itemType}-{index}");
        DefaultOnCilic(index);
    }

    public void CheckSelect(ItemBuyButton selected) => itemlist.ForEach(button => button.SelectImage.Enabled = button == selected);

    /// <summary>A screen may bind to this; it has no effect.</summary>
    public void FreashCarData() { }

    /// <inheritdoc cref="FreashCarData"/>
    public void CheckSelectItem() { }

    protected override void Started() => copyobj.SetActive(false);

    private void Build(int count)
    {
        Log.Info($"{Owner.Name}创建列表:{itemType}");
        (list, startpos) = ([], copyobj.UiRect.AnchoredPosition);
        if (isScroll)
        {
            plane.SizeDelta = new Vector2(ScrollWidth, MathF.Abs(offectDistance.Y) * count);
            plane.Get<Image>()?.Enabled = false;
        }

        for (int i = 0; i < count; i++)
        {
            SceneObject item = copyobj.Copy(plane);
            item.SetActive(true);
            (item.Name, item.Transform.LocalScale) = ($"ItemListInfo_[{i}]", Vector3.One);
            item.UiRect.AnchoredPosition = startpos + offectDistance * i;
            list.Add(item);
            itemlist.Add(item.Require<ItemBuyButton>());
            itemlist[^1].nowIndex = i;
        }
    }
}
