/*
 * Measures frame time, allocation and sleep for 300 small bodies dropped among 3000 blocks and 40
 * moving kinematic capsules, and hands the figures out through the message of Assert.Fail.
 */
namespace Triptych.Tests;
public sealed class TmpPerf : Physics3DTest
{
    [Fact] public void Perf() {
        var d = new Dice(1);
        for (var i=0;i<3000;i++) Block(new(d.Range(-150f,150f),1,d.Range(-150f,150f)), new(1,2,1));
        Put(new(-10,0,-10), new BoxSetCollider3D{Shape=Cubes(20,3,20,(x,y,z)=>y==0||d.Chance(0.2f))});
        Physics3D.IgnoreLayers(2,2);
        var units = Enumerable.Range(0,40).Select(i=>Put(new(i*3-60,1,30), new Body3D{Kinematic=true}, new CapsuleCollider3D())).ToArray();
        // The rule leaves out only the corner (1, 1, 1), so seven of the eight cubes remain.
        var shape = Cubes(2,2,2,(x,y,z)=>x+y+z<3);
        var bs = Enumerable.Range(0,300).Select(i=>{var b=Put(new(0,8,0), new Body3D(), new BoxSetCollider3D{Shape=shape,Convex=true}); b.Owner.Layer=2;b.Owner.LocalScale*=0.4f;return b;}).ToArray();
        var o="";
        for (var r=0;r<6;r++){ foreach(var b in bs){b.Owner.Position=new Vector3(0,8,0)+d.InSphere()*3;b.Velocity=d.InSphere()*10;b.AngularVelocity=d.InSphere()*5;}
          for (var s=0;s<6;s++){ var m=GC.GetAllocatedBytesForCurrentThread(); var w=System.Diagnostics.Stopwatch.StartNew();
          for(var f=0;f<60;f++){foreach(var u in units)u.Owner.Position+=Vector3.Forward*0.02f;Step();}
          // Only the last of six rounds is recorded, as six stretches of 60 frames, with time and
          // bytes averaged per frame. The bytes are those of this thread alone.
          if(r==5)o+=$"{w.Elapsed.TotalMilliseconds/60:F2}ms {(GC.GetAllocatedBytesForCurrentThread()-m)/60}B asleep {bs.Count(b=>b.IsAsleep)} lost {bs.Count(b=>b.Owner.Position.Y<-1)}; ";}}
        Assert.Fail(o);
    }
}
