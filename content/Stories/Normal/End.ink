// Opens over the live view of the four standing together, which no portrait may cover, and tells the player what a second week is for.

我回了一下头。他们站成一排，像在等谁按快门。
走吧走吧。别驼背啊。 #character:阿岚
常联系。这句是默认台词，但我是认真的。 #character:大鹏
你是不是……还落了点东西？ #character:小柯
一共<b>五样</b>呢。没拿全就算了，店里给你收着。 #character:周师傅
下回来，别急着交租。多过几个星期一，不丢人。 #character:周师傅
楼上的门缝里好像亮着一盏灯。我赶时间，没问。
嘀。八点五十九分，打卡成功。 #background:Bg_Office
地铁上做的那个梦，走到工位，就只剩一点油烟味。 #background:Bg_Office
四个人的群沉在很下面。上一条消息，是去年的“新年快乐”。 #background:Bg_Office
* [发一句“有空一起吃个饭？”]
    到了下午，三条回复陆续到齐：“好啊，忙完这阵。” #background:Bg_Office
* [算了，大家都忙]
    我打了一行字，又删掉。这个动作不知为什么很熟练。 #background:Bg_Office
- 我看了看四周。灯是灯，桌子是桌子，每个人都在好好走路。 #background:Bg_Office
一切正常。 #character:小满 #tachie:Self_Sad #background:Bg_Office
那就把单子全部做完。 #background:Bg_Office
-> END
