layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in mat3x4 aPlacement;
layout(location = 6) in vec4 aTint;
layout(location = 7) in vec4 aFlash;

uniform mat4 uWorldToClip;
uniform vec4 uTint;
uniform vec2 uPattern; // cells in a unit, strength

out vec3 vWorld;
out vec3 vNormal;
out vec4 vColor;
flat out vec4 vFlash;
#ifdef GRAIN
centroid out vec3 vCell;
#endif

void main()
{
    mat3 turn = mat3(aPlacement);
    vWorld = vec4(aPosition, 1.0) * aPlacement;
    vNormal = normalize((aNormal / (turn[0] * turn[0] + turn[1] * turn[1] + turn[2] * turn[2] + 1e-12)) * turn);
    vColor = aColor * aTint * uTint;
#ifdef SOLID
    vColor.a = aColor.a;
#endif
    vFlash = aFlash;
#ifdef GRAIN
    // Voxels are centred on whole numbers. Stepping inside keeps a face from flickering between two cells.
    vCell = aPosition * uPattern.x + 0.5 - aNormal * 0.237;
#endif
    gl_Position = uWorldToClip * vec4(vWorld, 1.0);
}
